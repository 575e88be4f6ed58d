/*
 * Shows the boards on two sheets: OpenAll lists them as tiles with the best score of each, and a
 * click on a tile opens that board's places on a second sheet above the first. Both draw on Board,
 * which joins a row of the game's table with the scores in the player's record. Scores must
 * already be in order, best first, since the tile shows the first one and ranks are counted along
 * the list; nothing here sorts them.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;
using static Jigsaw.StandIns.PageParts;

namespace Jigsaw.StandIns;

/// <summary>The best time of every board, and the best times of one.</summary>
internal static class LeaderboardPages
{
    private const float TileHeight = 9 * Theme.Gap;
    private const float Margin = 2 * Theme.Gap;
    private const float ValueWidth = 15 * Theme.Gap;

    /// <summary>
    /// Disc colours for the first three places, indexed by a place that counts from zero.
    /// </summary>
    private static readonly Colour[] Metals = [Theme.Brass, Colour.Rgb(0xC3C4C6), Colour.Rgb(0xCF9A6E)];

    public static void OpenAll(StandingsRecord record) =>
        Sheet.Open(
            "Leaderboards",
            new Vector2(108, 75) * Theme.Gap,
            sheet =>
            {
                var body = sheet.Titled(Words("Service_Leaderboards"));
                var list = AddList(
                    body,
                    new GridLayout
                    {
                        Columns = 2,
                        RowHeight = TileHeight,
                        Spacing = Theme.Gap,
                        FitsHeight = true,
                    }
                );
                // Boards is evaluated lazily, so the list saves joining the table and the record a
                // second time for the count.
                var boards = Boards(record).ToList();
                foreach (var board in boards)
                    AddTile(list, board).Clicked += () => Open(board);
                if (boards.Count == 0)
                    Ui.EmptyNote(body, Icons.Podium).Value = Words("Service_NoTimes");
            }
        );

    /// <summary>
    /// An id that neither the table nor the record holds still opens a page, headed by the id
    /// itself and with the note that there are no times.
    /// </summary>
    public static void Open(StandingsRecord record, string id) =>
        Open(Boards(record).FirstOrDefault(board => board.Id == id) ?? new Board(id, Row: null, []));

    /// <summary>The game's boards, and after them any other that has a score.</summary>
    private static IEnumerable<Board> Boards(StandingsRecord record)
    {
        bool isIos = App.Current.Host.Platform == Platform.IOS;
        // Orders by piece count, then by rotation, so that the modes of one size stand together.
        var rows = LeaderboardTable.dicTable.Values.OrderBy(row => (row.PieceCount, row.Rotation));
        var known = rows.Select(row => Make(isIos ? row.iOSLeaderboardID : row.AndroidLeaderboardID, row));
        // UnionBy keeps the first board of each id, so one with a table row wins over the bare one
        // made from the record's key.
        return known.UnionBy(record.Boards.Keys.Select(id => Make(id, row: null)), board => board.Id);

        // A board without scores gets an empty list, so Scores can be counted without a check for
        // null.
        Board Make(string id, LeaderboardTable? row) => new(id, row, record.Boards.GetValueOrDefault(id, []));
    }

    /// <summary>
    /// The sheet grows by 9 gaps a place, within the bounds of three and five: no scores give 17 +
    /// 27 = 44 gaps, four give 53, and eight give 62, with the rest reached by scrolling.
    /// </summary>
    private static void Open(Board board) =>
        Sheet.Open(
            "Leaderboard",
            new Vector2(72, 17 + 9 * Math.Clamp(board.Scores.Count, 3, 5)) * Theme.Gap,
            sheet =>
            {
                var body = sheet.Titled(board.Title);
                // The caption sits on the panel, not in the body, but takes the body's width. It
                // is read here, before the body is laid out anew below.
                Ui.Caption(sheet.Panel, "Mode")
                    .At(Anchor.Top, y: -8.5f * Theme.Gap)
                    .Sized(body.Rect.Size.X, 3 * Theme.Gap)
                    .Value = board.Mode;
                // The body now starts 14 gaps down, clear of the title and of the caption, which
                // is placed at 8.5 and is 3 high. The note for an empty board goes into the same
                // body.
                var list = AddList(
                    body.Fill(Theme.PanelPadding, 14 * Theme.Gap, Theme.PanelPadding, Theme.PanelPadding)
                );
                foreach (var (place, score) in board.Scores.Index())
                    AddPlace(list, place, score.Date, board.Format(score));
                if (board.Scores.Count == 0)
                    Ui.EmptyNote(body, Icons.Podium).Value = Words("Service_NoTimes");
            }
        );

    private static Button AddTile(SceneObject list, Board board)
    {
        bool hasScore = board.Scores.Count > 0;
        var tile = Ui.Pressable(list, "Board");
        var face = Ui.Backing(tile, "Face", Theme.Inset);
        var disc = Ui.Disc(tile, "Disc", hasScore ? Theme.Felt : Theme.Paper, 6 * Theme.Gap).At(Anchor.Left, x: Margin);
        Ui.Icon(
            disc,
            "Icon",
            board.Row is { } row ? ModeIcon(row.Rotation) : Icons.Podium,
            hasScore ? Theme.Paper : Theme.QuietInk
        );

        // The left 10 gaps are the disc's margin of 2, its width of 6 and 2 more of space; the
        // right side is kept for the score.
        var words = Ui.Group(tile, "Words").Fill(10 * Theme.Gap, Theme.Gap, ValueWidth + Margin, Theme.Gap);
        Ui.Label(words, "Title", Theme.Label.Aligned(TextAlignment.Left)).Fill(bottom: 3 * Theme.Gap).Value =
            board.Title;
        Ui.Label(words, "Mode", Theme.Caption.Aligned(TextAlignment.Left), Theme.QuietInk)
            .Fill(top: 3.5f * Theme.Gap)
            .Value = board.Mode;
        // The first score is read only when there is one; otherwise a dash in a fainter colour
        // takes its place.
        AddValue(tile, hasScore ? board.Format(board.Scores[0]) : "—", hasScore ? Theme.Ink : Theme.Rule);

        var button = Ui.Shown(tile.Add<Button>(), mood => face.Colour = mood.Shade(Theme.Inset));
        tile.Add(new ButtonEffectSound(ButtonEffectSound.Positive));
        return button;
    }

    private static void AddPlace(SceneObject list, int place, DateTime date, string score)
    {
        var row = Ui.Box(list, "Place", Theme.Inset, Theme.Corner).Sized(0, 8 * Theme.Gap).SceneObject;
        // Places past the third get a plain paper disc, which also keeps the index within Metals.
        var disc = Ui.Disc(row, "Disc", place < Metals.Length ? Metals[place] : Theme.Paper, 5 * Theme.Gap)
            .At(Anchor.Left, x: Margin);
        Ui.Label(disc, "Rank", Theme.Label).Value = $"{place + 1}";
        Ui.Label(row, "Date", Theme.Body.Aligned(TextAlignment.Left), Theme.QuietInk)
            .Fill(left: 9 * Theme.Gap, right: ValueWidth)
            .Value = TimeSupport.GetDayString(date);
        AddValue(row, score, Theme.Ink);
    }

    private static void AddValue(SceneObject row, string value, Colour colour) =>
        Ui.Label(row, "Score", Theme.Heading.Aligned(TextAlignment.Right), colour)
            .At(Anchor.Right, x: -Margin)
            .Sized(ValueWidth, 5 * Theme.Gap)
            .Value = value;

    /// <param name="Row">Null for a board that is not one of the game's, whose scores need not be times.</param>
    private sealed record Board(string Id, LeaderboardTable? Row, List<Score> Scores)
    {
        public string Title => Row is null ? Id : Words("PieceCount", Row.PieceCount);
        public string Mode => Row is null ? "" : ModeName(Row.Rotation);

        /// <summary>
        /// Scores of the game's own boards are milliseconds, and the integer division drops the
        /// part of a second: 83,999 is shown as 83 seconds. Other boards show the bare number.
        /// </summary>
        public string Format(Score score) =>
            Row is null ? $"{score.Value}" : TimeSupport.GetTimeStringOnSeconds(score.Value / 1000);
    }
}
