/*
 * Starts a game and then waits, frame by frame, for its board to appear. Build prepares the
 * services and the canvas, OnStart launches the puzzle, and OnUpdate adds the controls once the
 * piece manager exists, after which this object destroys itself. The controls are parented to the
 * board's own UI, and a GameControllerForManualDevelop gives them their behaviour.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Starts a real game of the first picture, and lays the tuning controls below its board.</summary>
internal sealed class ManualPlayView : Component
{
    private const EGameMode Mode = EGameMode.Normal;
    private const EDifficultyLevel Level = EDifficultyLevel.X15;
    private const float Height = 5.5f * Theme.Gap;
    private const float ButtonWidth = 21 * Theme.Gap;
    private const float SliderWidth = 34 * Theme.Gap;

    public static void Build()
    {
        // Comes first, because OnStart reads the thumbnail table that this set-up fills.
        SampleSetUp.AddToScene();
        Ui.Cover(Ui.MainCanvas(), "Popup", Theme.Felt);
        new SceneObject("ManualPlay").Add<ManualPlayView>();
    }

    protected override void OnStart()
    {
        // Without this a scene load during the start of the game would take this object with it,
        // and nobody would be left to add the controls.
        SceneObject.SurviveSceneLoads();
        GameController.Instance.StartPuzzle(ThumbnailTable.dicTable.GetAt(0).Value, Level, Mode);
    }

    /// <summary>
    /// Does nothing until there is a board; then it runs its work once, since destroying the object
    /// ends the polling.
    /// </summary>
    protected override void OnUpdate()
    {
        if (GameController.Instance.PieceManager is not { } board)
            return;

        AddControls(board);
        SceneObject.Destroy();
    }

    /// <summary>Among the board's own controls, so that they come and go together.</summary>
    private static void AddControls(PieceManager board)
    {
        var bar = Ui.Group(board.InGameUI.SceneObject, "ManualControls")
            .Sized(0, Height)
            .At(Anchor.BottomLeft, 2 * Theme.Gap, Theme.Gap);
        // Two sliders of 34 gaps plus 9 make the card 77 gaps wide: 3 at each edge and 3 between
        // the sliders.
        var tuning = Ui.Box(bar, "Sliders", Theme.Paper, Theme.Corner)
            .Sized(2 * SliderWidth + 9 * Theme.Gap, 8 * Theme.Gap);
        // Starts after the buttons at places 0 and 1, at 2 * (21 + 1) = 44 gaps. It shares that
        // space with places 2 and 3, whose buttons the controller hides when it starts.
        tuning.At(Anchor.BottomLeft, 2 * (ButtonWidth + Theme.Gap)).TakesPointer = true;
        var (snap, snapText) = AddSlider(
            tuning.SceneObject,
            nameof(GameControllerForManualDevelop.JoinablePrecision),
            -1,
            max: 2
        );
        // The slider works in centimetres, so the current threshold is converted from pixels
        // below: 50 pixels at 127 dots per inch are 50 * 2.54 / 127 = 1 cm. Both sliders get their
        // values before the controller listens, so showing them changes no setting.
        var (drag, dragText) = AddSlider(
            tuning.SceneObject,
            nameof(GameControllerForManualDevelop.DragTresHold),
            1,
            max: 1
        );
        (snap.Value, snapText.Value) = (board.JoinablePrecision, "Snap tolerance");
        (drag.Value, dragText.Value) = (
            DragThresholderAdjuster.Instance.DragThresHoldValue * 2.54f / Screen.Dpi,
            "Drag threshold, in centimetres"
        );
        tuning.SceneObject.IsActive = false;

        // The card's state is inverted once and the result given to all three. The sliders need it
        // too, because the controller switches them off separately when it starts, and showing the
        // card alone would leave it empty.
        AddButton(bar, "Tuning", "Sliders", 1).Clicked += () =>
            snap.SceneObject.IsActive =
                drag.SceneObject.IsActive =
                tuning.SceneObject.IsActive =
                    !tuning.SceneObject.IsActive;
        var controller = new GameControllerForManualDevelop
        {
            PieceManager = board,
            AutoConnecting = AddButton(bar, nameof(GameControllerForManualDevelop.AutoConnecting), "", 0),
            GameStartButton = AddButton(bar, nameof(GameControllerForManualDevelop.GameStartButton), "Start", 2),
            GameEndTestButton = AddButton(bar, nameof(GameControllerForManualDevelop.GameEndTestButton), "End", 3),
            JoinablePrecision = snap,
            JoinablePrecisionText = snapText,
            DragTresHold = drag,
            DragTresHoldText = dragText,
            GameMode = Mode,
            PuzzleLevel = Level,
        };
        new SceneObject(nameof(GameControllerForManualDevelop)).Add(controller);

        // The button was made with an empty label. It is rewritten from the board on each watched
        // frame, so it follows changes made by the slider as well as by the button.
        var label = controller.AutoConnecting.GetLabel();
        controller.WatchFrames(() => label.Value = Log.Format("Snap: {0:0.##}", board.JoinablePrecision));
    }

    /// <summary>
    /// Places count from 0 at the left, each one a button's width and a gap further on: place 2
    /// starts at 2 * (21 + 1) = 44 gaps.
    /// </summary>
    private static Button AddButton(SceneObject bar, string name, string label, int place) =>
        SampleUi
            .Wire(Ui.QuietButton(bar, name, sound: null), label)
            .Sized(ButtonWidth, Height)
            .At(Anchor.Left, place * (ButtonWidth + Theme.Gap));

    private static (Slider, Text) AddSlider(SceneObject card, string name, int side, float max)
    {
        // With side -1 or 1 the offset from the card's middle is (34 + 3) / 2 = 18.5 gaps to the
        // left or right, which leaves 3 gaps between the two sliders.
        float x = side * (SliderWidth + 3 * Theme.Gap) / 2;
        var text = Ui.Caption(card, name + "Text").At(Anchor.Top, x, -Theme.Gap / 2).Sized(SliderWidth, 3 * Theme.Gap);
        return (
            Ui.Slider(card, name, 0, max).At(Anchor.Bottom, x, -Theme.Gap / 2).Sized(SliderWidth, 6 * Theme.Gap),
            text
        );
    }
}
