/*
 * Joins the achievements of the game's table with the player's record and lays them out as medals.
 * Goals makes the joined list, Fill heads it with a tally and groups it by Kind, AddKind gives
 * each group a strip, and AddMedal fills one cell of it. The record is only read, and the page
 * shows it as it stood when the page was filled.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;
using static Jigsaw.StandIns.PageParts;

namespace Jigsaw.StandIns;

/// <summary>The achievements as rows of medals, one row for each kind.</summary>
internal static class AchievementsPage
{
    private const int MedalsInRow = 6;
    /// <summary>
    /// From the top, a medal takes 1.5 gaps of space and 8 of its own, and its foot starts at 10
    /// and ends 1 gap above the cell's end.
    /// </summary>
    private const float RowHeight = 14 * Theme.Gap;
    private const float MedalSize = 8 * Theme.Gap;

    // One line within the medal's rim: a longer mark, such as "100%", shrinks rather than touch the rim or wrap.
    private const float MarkWidth = MedalSize - 2.5f * Theme.Gap;
    private const float MarkHeight = 3 * Theme.Gap;
    private const float HeadingWidth = 27 * Theme.Gap;

    /// <summary>
    /// The goals are gathered inside the callback, which Sheet.Open runs under a guard, so a
    /// failure there still leaves a page that can be closed.
    /// </summary>
    public static void Open(StandingsRecord record) =>
        Sheet.Open("Achievements", new Vector2(114, 81) * Theme.Gap, sheet => Fill(sheet, [.. Goals(record)]));

    /// <summary>The game's achievements, and after them any other that has been reported.</summary>
    private static IEnumerable<Goal> Goals(StandingsRecord record)
    {
        // The table holds one id for each platform, and the record is looked up by the id of the
        // platform that runs; whatever is not iOS takes the Android id.
        bool isIos = App.Current.Host.Platform == Platform.IOS;
        var known =
            from row in AchivementTable.dicTable.Values
            let id = isIos ? row.iOSAchivementID : row.AndroidAchivementID
            let kind = KindOf(row)
            where kind is not null
            select new Goal(id, kind, $"{row.Value}", record.Achievements.GetValueOrDefault(id));
        // The id is part of the Kind, so each of these gets a strip of its own. Its medal shows
        // the progress as a whole percentage: 42.4 becomes "42%".
        var others = record.Achievements.Select(each => new Goal(
            each.Key,
            new Kind(Icons.Trophy, each.Key),
            $"{each.Value.Percent:0}%",
            each.Value
        ));
        // UnionBy keeps the first goal of each id, so the table's goal, which already carries its
        // progress, wins over the bare one made from the record.
        return known.UnionBy(others, goal => goal.Id);
    }

    /// <summary>Null for a row that the game never awards.</summary>
    private static Kind? KindOf(AchivementTable row) =>
        row.AchivementType switch
        {
            nameof(EAchivementType.ClearCount) => new Kind(Icons.Check, Words("Service_PuzzlesSolved")),
            nameof(EAchivementType.TotalPlayHour) => new Kind(Icons.Clock, Words("Service_HoursPlayed")),
            nameof(EAchivementType.FirstClear) when row.OnePiece == 0 => new Kind(
                ModeIcon(row.Rotation),
                Words("Service_SizesSolved"),
                ModeName(row.Rotation)
            ),
            _ => null,
        };

    private static void Fill(Sheet sheet, List<Goal> goals)
    {
        var body = sheet.Titled(Words("Service_Achievements"));
        // Returning here also keeps AddTally from dividing by a count of zero.
        if (goals.Count == 0)
        {
            Ui.EmptyNote(body, Icons.Trophy).Value = Words("Service_NoAchievements");
            return;
        }

        AddTally(body, goals.Count(goal => goal.IsUnlocked), goals.Count);
        var list = AddList(Ui.Group(body, "Kinds").Fill(top: 6 * Theme.Gap));
        // Kind is a record, so goals with equal icon, title and mode share a group. Groups come in
        // the order of their first goal, which puts those unknown to the table last.
        foreach (var kind in goals.GroupBy(goal => goal.Kind))
            AddKind(list, kind.Key, [.. kind]);
    }

    private static void AddTally(SceneObject body, int unlocked, int count)
    {
        const float TextWidth = 11 * Theme.Gap;
        var tally = Ui.Group(body, "Tally").At(Anchor.Top).Sized(body.Rect.Size.X / 2, 3 * Theme.Gap);
        var bar = Ui.ProgressBar(tally, "Bar", Theme.Rule, Theme.Felt);
        // Without the cast the division would be between integers and give 0 until all are
        // unlocked; 3 of 12 gives 0.25.
        bar.FillAmount = (float)unlocked / count;
        // The margins go to the parent of what ProgressBar returns, and keep the right end free
        // for the text.
        bar.Transform.Parent!.SceneObject.Fill(top: Theme.Gap, right: TextWidth, bottom: Theme.Gap);
        Ui.Label(tally, "Text", Theme.Label.Aligned(TextAlignment.Right))
            .At(Anchor.Right)
            .Sized(TextWidth, 4 * Theme.Gap)
            .Value = $"{unlocked} / {count}";
    }

    private static void AddKind(SceneObject list, Kind kind, List<Goal> goals)
    {
        // Rounds up, so that a part-filled row gets its full height: 6 goals give 11 / 6 = 1 row,
        // 7 give 12 / 6 = 2.
        int rows = (goals.Count + MedalsInRow - 1) / MedalsInRow;
        var strip = Ui.Box(list, "Kind", Theme.Inset, Theme.Corner).Sized(0, rows * RowHeight).SceneObject;
        Ui.Icon(strip, "Icon", kind.Icon, Theme.DarkWalnut).At(Anchor.Left, x: 2 * Theme.Gap);
        // The heading starts 7 gaps in, past the icon, and is 20 wide, so it ends at HeadingWidth,
        // where the medals begin.
        var heading = Ui.Column(strip, "Heading", spacing: 0)
            .At(Anchor.Left, x: 7 * Theme.Gap)
            .Sized(HeadingWidth - 7 * Theme.Gap, 0);
        Ui.Label(heading, "Title", Theme.Label.Aligned(TextAlignment.Left)).Value = kind.Title;
        if (kind.Mode is { } mode)
            Ui.Label(heading, "Mode", Theme.Caption.Aligned(TextAlignment.Left), Theme.QuietInk).Value = mode;

        var medals = Ui.Group(strip, "Medals").Fill(left: HeadingWidth, right: Theme.Gap);
        medals.Add(new GridLayout { Columns = MedalsInRow });
        foreach (var goal in goals)
            AddMedal(Ui.Group(medals, goal.IsUnlocked ? "Unlocked" : "Locked"), goal);
    }

    private static void AddMedal(SceneObject cell, Goal goal)
    {
        var medal = Ui.Group(cell, "Medal").At(Anchor.Top, y: -1.5f * Theme.Gap).Sized(MedalSize, MedalSize);
        var foot = Ui.Group(cell, "Foot").Fill(top: MedalSize + 2 * Theme.Gap, bottom: Theme.Gap);
        if (goal.IsUnlocked)
        {
            Ui.Shadow(medal, lift: 1.5f, MedalSize);
            Ui.Backing(medal, "Face", Colour.White, corner: 0).Sprite = Medallion.Face;
            // Progress is not null here, as IsUnlocked is true only for a goal that has one. The
            // day shown is that on which the progress last grew.
            Ui.Caption(foot, "Date").Value = TimeSupport.GetDayString(goal.Progress!.Date);
        }
        else
        {
            Ui.Backing(medal, "Face", Theme.Rule, MedalSize).OutlineWidth = 2;
            Ui.Icon(foot, "Lock", Icons.Lock, Theme.QuietInk, 2 * Theme.Gap);
        }

        Ui.Label(medal, "Text", Theme.Label, goal.IsUnlocked ? Theme.DarkWalnut : Theme.QuietInk)
            .At(Anchor.Centre)
            .Sized(MarkWidth, MarkHeight)
            .Value = goal.Mark;
    }

    private sealed record Kind(Sprite Icon, string Title, string? Mode = null);

    /// <param name="Mark">What is struck on its medal.</param>
    private sealed record Goal(string Id, Kind Kind, string Mark, Achievement? Progress)
    {
        /// <summary>
        /// A goal that was never reported has null progress and counts as locked, as does one below
        /// 100 percent.
        /// </summary>
        public bool IsUnlocked => Progress is { IsUnlocked: true };
    }
}
