using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The scene in which a puzzle is played, and its templates.</summary>
internal static class MainScene
{
    /// <summary>Far enough in front of the board for a pile of all the pieces of the largest puzzle.</summary>
    private const float CameraDepth = -100;

    /// <summary>
    /// The canvas lies this far beside the board, where the board's rays cannot meet the tray's pieces.
    /// </summary>
    private const float CanvasPlace = 2000;

    /// <summary>Leaves room for the panel above the picture.</summary>
    private const float PictureMargin = 0.135f;

    /// <summary>The lens shift that centres a view in the room that the tray leaves.</summary>
    public static readonly Vector2 BesideTheTray = new(-PieceSideScrollView.WidthShare / 2, 0);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("Main", Build);
        catalogue.AddUiTemplate(PieceSideScrollView._upgradeScrollItemPath, TrayView.Cell);
        catalogue.AddPopup(EPopup.InGameSystemMenuPopup, ControlViews.Menu);
        catalogue.AddPopup(EPopup.InGamePanelPopup, ControlViews.Panel);
        catalogue.AddPopup(EPopup.InGamePreviewPopup, ControlViews.Preview);
    }

    private static void Build()
    {
        (Scenes.Ambience.Sky, Scenes.Ambience.Ground) = (
            new Colour(0.66f, 0.62f, 0.56f),
            new Colour(0.42f, 0.37f, 0.32f)
        );
        var camera = BoardCamera();
        var uiCamera = UiCamera();
        var canvas = Ui.MainCanvas(uiCamera);
        var curtain = Ui.Box(canvas, "Curtain", Theme.Dimmer).Fill().SceneObject;
        var tray = Ui.Group(canvas, "PieceSideScrollViewRoot").Fill();
        var hud = Ui.Group(canvas, nameof(InGameUI)).Fill();
        Ui.Group(canvas, "Popup").Fill();
        var controls = ControlViews.Hud(
            hud,
            Ui.Group(canvas, nameof(InGameUI.PoupupRootForPreview)).Fill(),
            out var buttonRow
        );
        TrayView.Build(tray, buttonRow, uiCamera);
        FadeInWhenShown(tray);
        FadeInWhenShown(hud);

        controls.PieceManager = new SceneObject(nameof(PieceManager)).Add(
            new PieceManager
            {
                CameraController = camera.SceneObject.Add(new CameraController { WhiteSpaceRate = PictureMargin }),
                TableBackground = TableView.Build(),
                InGameLight = Lamp(nameof(PieceManager.InGameLight), null, PuzzleLayers.Ending, isOn: false),
                TimerScript = new SceneObject(nameof(Timer)).Add<Timer>(),
                InGameOpening = OpeningView.Build(curtain),
                InGameEnding = EndingView.Build(camera),
                InGameUI = controls,
                PieceSideScrollViewRoot = tray,
                PuzzleBoxTemplate = Resources.Load<Template>(PuzzleBoxView.TemplatePath)!,
                PieceTemplate = PieceView.Piece,
                BackgroundPieceTemplate = PieceView.Slot,
                GrayScaleShader = TableView.GuideShader,
                PreCompleteImageShader = Shader.Unlit,
            }
        );
    }

    /// <summary>Warm light from the top left, as on the pieces' bevels.</summary>
    public static Light Lamp(string name, Transform? parent, int layer, bool isOn = true)
    {
        var lamp = new SceneObject(name, parent) { Layer = layer, IsActive = isOn };
        lamp.Transform.LocalRotation = Angles.Facing(new Vector3(0.45f, -0.6f, 0.66f));
        return lamp.Add(new Light { Colour = new Colour(0.66f, 0.62f, 0.55f) });
    }

    private static void FadeInWhenShown(SceneObject target)
    {
        var group = target.Add(new UiGroup { Opacity = 0 });
        Tween.Value(target, new Motion(Theme.MoveSeconds, Ease.OutQuad), share => group.Opacity = share);
        target.IsActive = false;
    }

    private static Camera BoardCamera()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0, 0, CameraDepth);
        return eye.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = GameInitArgument._rowRatio * (0.5f + PictureMargin),
                NearClip = 0,
                FarClip = 4 - CameraDepth,
                Layers = LayerMask.Of(LayerMask.DefaultLayer, PuzzleLayers.BoardPiece),
                LensShift = BesideTheTray,
            }
        );
    }

    /// <summary>It only places the canvas, which draws itself.</summary>
    private static Camera UiCamera()
    {
        var eye = new SceneObject("UI Camera");
        eye.Transform.Position = new Vector3(CanvasPlace, 0, CameraDepth);
        return eye.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 360,
                Enabled = false,
            }
        );
    }
}
