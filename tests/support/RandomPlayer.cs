using Jigsaw.Generic;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>Does whatever a hand can do, on any screen, the same each time for a seed.</summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    private readonly Random _random = new(seed);
    private bool _isSecondFingerDown;

    /// <summary>Whether a question is ever answered with "Yes", which is the only way out of a puzzle.</summary>
    public bool SaysYes { get; init; }

    /// <summary>Plays so many moves, or until the picture is complete.</summary>
    public void Play(int moves)
    {
        for (int move = 0; move < moves && game.IsPlaying; move++)
            Move();
    }

    /// <summary>Does one thing, mostly without waiting for what comes of it, and checks the pieces.</summary>
    public void Move()
    {
        Any(Choices())();
        game.Step(_random.Next(4) == 0 ? _random.Next(40) : 0);
        if (game.IsPlaying)
            CheckPieces(game);
    }

    /// <summary>
    /// With no finger down, each piece is in exactly one place, and each group is rigid and of one mind.
    /// </summary>
    public static void CheckPieces(TestGame game)
    {
        var pieces = game.Board.Pieces;
        var offered = pieces.Where(piece => piece is { OnUIFlag: true, DisableForFilterFlag: false });
        Assert.Equal(game.Tray.Pieces.Count, game.Tray.Pieces.Distinct().Count());
        Assert.True(offered.ToHashSet().SetEquals(game.Tray.Pieces), "The tray's list and its pieces differ.");
        var shown = game
            .Tray.GetRecentPieceSideScrollCellList()
            .Select(cell => cell.HoldingPiece)
            .OfType<Piece>()
            .ToList();
        Assert.Equal(Math.Min(game.Tray.Pieces.Count, InfiniteScrollViewUI.BASIC_SCROLL_ELEMENT_NUMBER), shown.Count);
        Assert.Equal(game.Tray.Pieces.SkipWhile(piece => piece != shown[0]).Take(shown.Count), shown);
        Assert.All(shown, piece => Assert.True(game.Tray.CheckPieceIsAlreadyAddedInScrollCell(piece)));

        Assert.Equal(pieces.Count, pieces.Where(piece => piece.IsRoot).Sum(root => root.Group.Count));
        foreach (var piece in pieces)
        {
            var root = piece.Root;
            Assert.Contains(piece, piece.Group);
            Assert.Equal(
                (root.CompassState, root.JointToBackgroundFlag),
                (piece.CompassState, piece.JointToBackgroundFlag)
            );
            Assert.Equal(piece.OnUIFlag, piece.Transform.IsWithin(game.Tray.Transform));
            Assert.True(
                piece.OnUIFlag || piece.SceneObject.IsActiveInHierarchy != piece.DisableForFilterFlag,
                "A piece is lost from view."
            );
            Assert.True(!root.RotateAnimEndFlag || !piece.Look.Face.IsLifted, "A piece hangs in the air.");
            if (root.RotateAnimEndFlag)
                Assert.True(
                    Vector3.Distance(piece.CompassState.Step(), piece.Transform.Up) < 1e-3f,
                    "A piece lies askew."
                );
            if (piece.JointToBackgroundFlag)
                Assert.True(
                    Vector2.Distance(game.SlotOf(piece), piece.Transform.Position.AsVector2()) < 1e-3f,
                    "A piece is off its slot."
                );
        }
    }

    private Action[] Choices() =>
        !game.IsPlaying ? [Wander, PressButton, PressButton, PressButton, TapThing, TapThing, Fidget]
        : game.IsPaused ? [game.PressBack, game.PressBack, PressButton, PressButton, Wander]
        : [Wander, Wander, Carry, Carry, Carry, Carry, TapPiece, TapPiece, PressButton, Fidget, Fidget, Fidget];

    private void Fidget() => Any<Action>([Pinch, TurnWheel, game.PressBack])();

    private T Any<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private Vector2 Jitter(float reach) =>
        reach * new Vector2(2 * _random.NextSingle() - 1, 2 * _random.NextSingle() - 1);

    /// <summary>Often on the very edge, where a click on the window's bars arrives.</summary>
    private Vector2 Anywhere() =>
        Within(
            game.IsPlaying && _random.Next(3) == 0
                ? game.TrayPlace(_random.Next(4)) + Jitter(60)
                : Screen.Size * (new Vector2(0.5f) + Jitter(0.55f))
        );

    private Piece? AnyLoosePiece()
    {
        var loose = game.Board.Pieces.Where(piece =>
            piece is { JointToBackgroundFlag: false, SceneObject.IsActiveInHierarchy: true }
        );
        var inView = loose.Where(piece => IsInView(TestGame.PlaceOf(piece))).ToList();
        return inView.Count > 0 ? Any(inView) : null;
    }

    private void PressButton() =>
        TapAny(Scenes.FindAll<Control>().Where(control => _random.Next(8) == 0 || TestApp.CanPress(control)));

    /// <summary>Something of a 3D screen: a box, or what stands on the table.</summary>
    private void TapThing() => TapAny(Scenes.FindAll<BoxCollider>());

    private void TapAny(IEnumerable<Component> targets)
    {
        var places = targets.Select(target => Inspection.ScreenCentre(target.SceneObject)).Where(IsInView).ToList();
        var place = places.Count > 0 ? Any(places) : Anywhere();
        for (int taps = _random.Next(5) == 0 ? 2 : 1; taps > 0; taps--)
            Stroke([place]);
    }

    private void Wander() => Stroke([.. Enumerable.Range(0, _random.Next(1, 6)).Select(_ => Anywhere())]);

    private void TapPiece()
    {
        var place = AnyLoosePiece() is { } piece ? TestGame.PlaceOf(piece) : Anywhere();
        for (int taps = _random.Next(1, 4); taps > 0; taps--)
            Stroke([place]);
    }

    /// <summary>Takes a piece near its slot, near a piece that it belongs beside, or into the tray.</summary>
    private void Carry()
    {
        if (AnyLoosePiece() is not { } piece)
            return;

        var mates = game
            .Board.Pieces.Where(other =>
                !other.OnUIFlag && Vector2.Distance(game.SlotOf(other), game.SlotOf(piece)) is > 0.5f and < 1.1f
            )
            .ToList();
        var target = _random.Next(5) switch
        {
            0 => TestGame.OnScreen(game.SlotOf(piece) + Jitter(0.45f)),
            1 or 2 or 3 when mates.Count > 0 => TestGame.OnScreen(Beside(Any(mates), piece) + Jitter(0.4f)),
            _ => Anywhere(),
        };
        var start = TestGame.PlaceOf(piece);
        Stroke([start, start - new Vector2(20, 0), Anywhere(), target]);
    }

    private Vector2 Beside(Piece mate, Piece piece) =>
        mate.Transform.ToWorld(new Vector3((game.SlotOf(piece) - game.SlotOf(mate)) / Piece.MeshSize, 0)).AsVector2();

    private void Pinch()
    {
        var centre = Anywhere();
        Input.Queue.Press(Within(centre + Jitter(100)), finger: 2);
        Stroke([centre, centre + Jitter(200), centre + Jitter(200)]);
        game.Release(finger: 2);
    }

    private void TurnWheel()
    {
        Input.Queue.Hover(Anywhere());
        Input.Queue.TurnWheel(_random.Next(-8, 9));
        game.Step(2);
        Input.Queue.Hover(null);
    }

    /// <summary>One finger along some points.</summary>
    private void Stroke(Vector2[] points)
    {
        // The back key could put a "Yes" under the finger as it comes down.
        if (SaysYes)
            Disturb();
        else if (IsOnYes(points[0]))
            return;

        game.Press(Within(points[0]));
        foreach (var point in points[1..])
        {
            Disturb();
            game.Move(Within(point));
            game.Step(_random.Next(8) == 0 ? 20 : 0);
        }
        Disturb();
        game.Release();
        if (_isSecondFingerDown)
            game.Release(finger: 1);
        _isSecondFingerDown = false;
    }

    /// <summary>
    /// Now and then puts the back key, the wheel or a second finger into the same frame as what follows.
    /// </summary>
    private void Disturb()
    {
        if (_random.Next(20) > 0)
            return;

        Any<Action>([
            Input.Queue.PressBack,
            () => Input.Queue.TurnWheel(_random.Next(-3, 4)),
            SwitchSecondFinger,
            SwitchSecondFinger,
        ])();
    }

    private void SwitchSecondFinger()
    {
        _isSecondFingerDown = !_isSecondFingerDown;
        if (_isSecondFingerDown)
            Input.Queue.Press(Anywhere(), finger: 1);
        else
            Input.Queue.Release(finger: 1);
    }

    /// <summary>The window reports no point outside the screen.</summary>
    private static Vector2 Within(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);

    private static bool IsInView(Vector2 point) => Rect.Unit.Scaled(Screen.Size).Contains(point);

    private static bool IsOnYes(Vector2 point)
    {
        List<SceneObject> hits = [];
        EventSystem.Raycast(point, hits);
        return hits.Exists(hit => hit.Name == nameof(TwoButtonPopup.LeftButton));
    }
}
