/*
 * Presents the result of a finished puzzle and reports two moments to its creator. InitComponent
 * fills in the picture, texts, frame and camera, and ShowEndingAnim then starts the animation.
 * When the animator leaves the state that carries EndingAnimShowState, the first callback runs
 * through EndEndingAnim. Touches count only after MakeEnableTouch, and the first one that begins
 * then runs the second callback.
 */
using System.Globalization;
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The finished picture in its medal's frame, with the date, the time and the number of pieces.</summary>
public sealed class InGameEnding : Component
{
    public const string _showTrigger = "Show";
    public const string bronzeMedalID = "Prefab/Lobby/Medal_Bronze";
    public const string silverMedalID = "Prefab/Lobby/Medal_Silver";
    public const string goldMedalID = "Prefab/Lobby/Medal_Gold";

    /// <summary>The height that the camera sees at the distance of the background.</summary>
    public const float destHeight = 10;

    private Action? _enrollAchievementDataFunction;
    private Action? _endAnimEndEventSendFunction;
    private bool checkEnableFlag;

    public required Camera ResultCamera { get; init; }
    public required SceneObject ResultBG { get; init; }
    public required Animator Animator { get; init; }
    public required Renderer Picture { get; init; }
    public required Text3D PuzzleNum { get; init; }
    public required Text3D ClearDate { get; init; }
    public required Text3D ClearTime { get; init; }
    public required SceneObject BronzeFrame { get; init; }
    public required SceneObject SilverFrame { get; init; }
    public required SceneObject GoldFrame { get; init; }
    public required SceneObject RotateIcon { get; init; }
    public required SceneObject NomalIcon { get; init; }
    public required SceneObject SucessInfo { get; init; }

    /// <summary>Tells the player that a touch now leaves.</summary>
    public required SceneObject LeaveHint { get; init; }

    /// <param name="enrollAchievementDataFunction">Runs when the animation is over.</param>
    /// <param name="endAnimEndEventSendFunction">Runs at the first touch after <see cref="MakeEnableTouch"/>.</param>
    public void InitComponent(
        int thumbnailTid,
        Action? enrollAchievementDataFunction,
        Action? endAnimEndEventSendFunction,
        float clearTime,
        int pieceCount,
        EGameMode gameMode
    )
    {
        Picture.OwnMaterial.MainTexture = ResourceManager.Instance.LoadOriginalImage(thumbnailTid);
        (_enrollAchievementDataFunction, _endAnimEndEventSendFunction) = (
            enrollAchievementDataFunction,
            endAnimEndEventSendFunction
        );

        // The cast drops the fraction, so 59.9 seconds are shown as 59.
        TimeSupport.FillTimeFromSeconds((int)clearTime, out int hours, out int minutes, out int seconds);
        // The invariant culture keeps the digits and the calendar the same whatever the language
        // of the device.
        ClearDate.Value = Time.LocalDate.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        ClearTime.Value = Log.Format("{0:D2}:{1:D2} {2:D2}", hours, minutes, seconds);
        PuzzleNum.Value = pieceCount.ToString(CultureInfo.InvariantCulture);
        // The medal is looked up by number of pieces and by mode. Frames are only ever switched on
        // here, so without a matching reward none is.
        foreach (var reward in RewardTable.dicTable.Values)
            if (reward.PieceCount == pieceCount && reward.IsRotate == gameMode.ToInt())
                FrameOf(reward.RewardMedalAddr).IsActive = true;
        (gameMode == EGameMode.Rotate ? RotateIcon : NomalIcon).IsActive = true;

        // Half the height over the distance is the tangent of half the angle. At a distance of 5
        // that is 5 / 5, so 45 degrees, doubled to a field of view of 90. Both positions are
        // local, so the camera and the background need the same parent space.
        float distance = MathF.Abs(ResultCamera.Transform.LocalPosition.Z - ResultBG.Transform.LocalPosition.Z);
        ResultCamera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(destHeight / 2 / distance));
    }

    public void ShowEndingAnim()
    {
        SceneObject.IsActive = SucessInfo.IsActive = true;
        Animator.SetTrigger(_showTrigger);
    }

    public void EndEndingAnim() => _enrollAchievementDataFunction?.Invoke();

    public void MakeEnableTouch() => checkEnableFlag = LeaveHint.IsActive = true;

    protected override void OnUpdate()
    {
        // Only a first touch that begins in this frame counts. A finger already resting on the
        // screen when touches are enabled does not leave the ending.
        if (!checkEnableFlag || Input.Touches is not [{ Phase: TouchPhase.Began }, ..])
            return;
        // A touch that answers the back key's question is meant for that.
        if (Scenes.FindFirst<TwoButtonPopup>() is not null)
            return;

        // Cleared before the callback, so further touches cannot run it again unless
        // MakeEnableTouch is called once more.
        checkEnableFlag = false;
        _endAnimEndEventSendFunction?.Invoke();
    }

    /// <summary>
    /// Any address other than silver or gold falls back to the bronze frame.
    /// </summary>
    private SceneObject FrameOf(string medal) =>
        medal switch
        {
            silverMedalID => SilverFrame,
            goldMedalID => GoldFrame,
            _ => BronzeFrame,
        };
}

/// <summary>Starts the report when the ending's animation is over.</summary>
public sealed class EndingAnimShowState : StateBehaviour
{
    /// <summary>
    /// Get looks on the animator's own object, so the InGameEnding has to sit there beside it.
    /// </summary>
    public override void OnStateExit(Animator animator) => animator.SceneObject.Get<InGameEnding>()!.EndEndingAnim();
}
