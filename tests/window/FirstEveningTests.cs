/*
 * Plays a newcomer's first puzzle through the running game, with a restart in the middle. Both
 * runs use one device folder, so the second finds what the first saved. Helpers wait for a settled
 * sight of the screen before they act on it.
 */
using Jigsaw.Views;

namespace Jigsaw.Tests.Window;

[Collection(nameof(VirtualDisplay))]
public sealed class FirstEveningTests : IDisposable
{
    private readonly TestDevice _device = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void A_new_player_starts_a_puzzle_comes_back_to_it_and_wins_a_medal()
    {
        using (var game = new RunningGame(_display, _device.Folder))
        {
            AcceptTheTerms(game);
            game.ChooseNewGame("15 pieces");
            game.Click("NewGameButton");
            Place(game, pieces: 4);
            // The first run must end before the second opens the same folder.
            Assert.Equal((0, ""), game.Terminate());
        }

        using (var game = new RunningGame(_display, _device.Folder))
        {
            ClickOnTheTable(game, "continueCollider");
            game.Click(game.Settled(sight => sight.With("PuzzleBox").SingleOrDefault()));
            // With the 4 pieces joined before the restart, these 11 complete the 15.
            Place(game, pieces: 11);
            game.Click("LeaveHint");

            ClickOnTheTable(game, "shelvesCollider");
            game.WaitFor(sight => sight.Find("Medal_Bronze(Clone)") is not null);
        }
    }

    private static void ClickOnTheTable(RunningGame game, string target) =>
        game.Click(game.Settled(sight => sight.ShowsMainTable ? sight.Find(target) : null));

    private static void Place(RunningGame game, int pieces)
    {
        game.Settled(sight => sight.Find("SystemMenuButton"));
        for (int i = 0; i < pieces; i++)
        {
            var piece = game.Settled(sight => sight.With("Piece").FirstOrDefault(each => each.Is("inTray")));
            // A piece and its slot on the board share a cell, which is how they are matched.
            var slot = game.Look().With("BackgroundPiece").Single(each => each.Cell == piece.Cell);
            // Pulls the piece sideways out of the tray first, then carries it to its slot.
            game.Drag((piece.X, piece.Y), (piece.X - 30, piece.Y), (piece.X - 200, piece.Y), (slot.X, slot.Y));
            // The last piece may bring up the ending, so its hint counts as success too.
            game.WaitFor(sight =>
                sight.With("Piece").Any(each => each.Cell == piece.Cell && each.Is("joined"))
                || sight.Find("LeaveHint") is not null
            );
        }
    }

    private void AcceptTheTerms(RunningGame game)
    {
        var accept = game.Settled(sight => sight.Find("allAgreeStartButton"));
        // The capture is indexed by row, then column; this samples a pixel 22 rows above the
        // button's point.
        Assert.Equal(Theme.Accent, Colour.Rgb(_display.Capture()[accept.Y - 22, accept.X]));
        game.Click(accept);
        game.Click("popupButton");
        game.Click("PlayButton");
        game.Click(game.Settled(sight => sight.With("Tutorial").FirstOrDefault()));
    }
}
