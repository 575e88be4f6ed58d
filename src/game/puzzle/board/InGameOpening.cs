namespace Jigsaw.Puzzle;

/// <summary>Shows the picture's box being shaken and opened, over the board.</summary>
public sealed class InGameOpening : Component
{
    public const string _showTrigger = "Show";

    private Action? _openingAnimEndEventSendFunction;

    public required Animator Animator { get; init; }
    public required SceneObject RootOfPuzzleBox { get; init; }
    public required ParticleEffect PuzzleParticleSystem { get; init; }

    public void InitComponent(SceneObject puzzleBox, Action? openingAnimEndEventSendFunction)
    {
        puzzleBox.IsActive = true;
        puzzleBox.Transform.SetParent(RootOfPuzzleBox.Transform);
        puzzleBox.Transform.ResetLocal();
        foreach (var part in puzzleBox.Descendants(includeInactive: true))
            part.Layer = RootOfPuzzleBox.Layer;
        _openingAnimEndEventSendFunction = openingAnimEndEventSendFunction;
    }

    /// <summary>Prints a picture on the pieces that lie in the box and spill from it, which share a material.</summary>
    public void FillBox(Texture picture) => PuzzleParticleSystem.Material!.MainTexture = picture;

    public void ShowOpeningAnim()
    {
        SceneObject.IsActive = true;
        Animator.SetTrigger(_showTrigger);
        PuzzleParticleSystem.Play();
        StartRoutine(SoundEffectRoutine(PuzzleParticleSystem.Bursts[0].Time));
    }

    public static IEnumerator<Wait> SoundEffectRoutine(float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        PuzzleSounds.Shake();
    }

    public void EndOpeningAnim() => _openingAnimEndEventSendFunction?.Invoke();
}

/// <summary>Ends the opening when its animation is over.</summary>
public sealed class OpeningAnimShowState : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.SceneObject.Get<InGameOpening>()!.EndOpeningAnim();
}
