/*
 * Answers the SDK's requests about the games service and keeps achievements and scores in
 * standings. Connecting, disconnecting and listing go through Request, which saves the record and
 * sends an answer; the display and score calls go through IfConnected and end without one. A
 * connect has to come before the calls that use the standings. The connection flag lives for one
 * run, while Record.UsesGamesService is kept between runs.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;

namespace Jigsaw.StandIns;

// The SDK has a connection of its own to the games service, beside the game's.
internal sealed partial class AccountPlatform
{
    /// <summary>
    /// Starts false in each run, whatever the record says; Request puts it back when the record
    /// cannot be saved.
    /// </summary>
    private bool _isConnectedToGames;

    private GetPlayGameServiceType GamesState =>
        !_isInitialised ? GetPlayGameServiceType.Null
        : Record.UsesGamesService ? GetPlayGameServiceType.Using
        : GetPlayGameServiceType.NotUsing;

    private Action? FindGamesRequest(string method, object[] values) =>
        (method, values) switch
        {
            ("connectPlayGameService", []) => Request("ConnectPlayGameService", Needs.Server, ConnectToGames),
            ("disconnectPlayGameService", []) => Request(
                "DisconnectPlayGameService",
                Needs.Initialisation,
                DisconnectFromGames
            ),
            ("loadAchievements", []) => Request("LoadAchievements", Needs.Server, ListAchievements),
            ("displayLeaderboard", [string board]) => IfConnected(() => LeaderboardPages.Open(standings.Record, board)),
            ("displayAchievements", []) => IfConnected(() => AchievementsPage.Open(standings.Record)),
            ("unlockAchievement", [string id]) => IfConnected(() => standings.Advance(id, Achievement.Complete)),
            // An achievement that is counted has a hundred steps.
            ("incrementAchievement", [string id, int steps]) => IfConnected(() =>
                standings.Advance(id, standings.PercentOf(id) + steps)
            ),
            ("submitLeaderboardScore", [string board, long score]) => IfConnected(() => standings.Post(board, score)),
            _ => null,
        };

    /// <summary>A request that has no answer, and so no way to fail but to do nothing.</summary>
    private Action IfConnected(Action serve) =>
        () =>
        {
            // Checked when the action runs, not when it is made, so a network lost in between
            // still stops it.
            if (_isConnectedToGames && Obstacle(Needs.Server) is null)
                serve();
        };

    private JsonObject ConnectToGames()
    {
        Record.UsesGamesService = _isConnectedToGames = true;
        return Reply.Success();
    }

    /// <summary>
    /// SignOut ends here too, so a logout or a deleted account also drops the connection, and its
    /// answer is this one.
    /// </summary>
    private JsonObject DisconnectFromGames()
    {
        Record.UsesGamesService = _isConnectedToGames = false;
        return Reply.Success();
    }

    private JsonObject ListAchievements()
    {
        if (!_isConnectedToGames)
            return Reply.Failure(QuarnError.SDK_GOOGLE_PGS_CONNECTION_FAIL, "The games service is not connected.");

        var achievements = standings.Record.Achievements.Select(each => new JsonObject
        {
            ["id"] = each.Key,
            ["percent"] = each.Value.Percent,
            ["unlocked"] = each.Value.IsUnlocked,
        });
        return Reply.Success(new() { ["achievements"] = new JsonArray([.. achievements]) });
    }
}
