/*
 * Serves the requests about push messages by changing the record alone; nothing here delivers a
 * push. The account's profile goes through PushRequest, which needs a signed-in account, while
 * local pushes go through LocalPushRequest, which needs only initialisation and ties them to no
 * account. Both hand their work to Request, which saves the record afterwards and sends the
 * answer.
 */
using System.Text.Json.Nodes;
using static com.harlox.quarn.plugin.QuarnError;

namespace Jigsaw.StandIns;

internal sealed partial class AccountPlatform
{
    private static JsonObject Describe(PushProfile push) =>
        new()
        {
            ["device_registered"] = push.IsDeviceRegistered,
            ["identity_key"] = push.IdentityKey,
            ["tags"] = new JsonArray([.. push.Tags]),
            ["push_allow"] = push.Permissions.Push,
            ["game_push_allow"] = push.Permissions.Game,
            ["night_push_allow"] = push.Permissions.Night,
            ["custom_push_allow"] = push.Permissions.Custom,
        };

    /// <summary>
    /// Tags are a set and the results of Add and Remove are dropped, so registering a tag twice or
    /// deleting an unknown one still succeeds. The due time of a local push is worked out when the
    /// request is served, not when it is made.
    /// </summary>
    private Action? FindPushRequest(string method, object[] values) =>
        (method, values) switch
        {
            ("registDevice", []) => PushRequest("RegistDevice", push => push.IsDeviceRegistered = true),
            ("deleteDevice", []) => PushRequest("DeleteDevice", push => push.IsDeviceRegistered = false),
            ("registTag", [string tag]) => PushRequest("RegistTag", push => push.Tags.Add(tag)),
            ("deleteTag", [string tag]) => PushRequest("DeleteTag", push => push.Tags.Remove(tag)),
            ("setPushNotification", [bool any, bool game, bool night, bool custom]) => PushRequest(
                "SetPushNotification",
                push => push.Permissions = new(any, game, night, custom)
            ),
            ("updatePushNotification", [string key]) => PushRequest(
                "UpdatePushNotification",
                push => push.IdentityKey = key
            ),
            ("getPushNotification", [string]) => PushRequest("GetPushNotification"),
            ("setLocalPushNotification", [string id, string title, string content, int seconds, string sound]) =>
                LocalPushRequest(
                    "SetLocalPushNotification",
                    () => Schedule(id, new LocalPush(title, content, sound, Time.LocalDate.AddSeconds(seconds)))
                ),
            ("cancelLocalPushNotification", [string id]) => LocalPushRequest(
                "CancelLocalPushNotification",
                () => Cancel(id)
            ),
            ("localPushIDList", []) => LocalPushRequest("LocalPushIDList", ListLocalPushes),
            _ => null,
        };

    /// <summary>A request that may change the account's push profile, and answers with all of it.</summary>
    private Action PushRequest(string message, Action<PushProfile>? change = null) =>
        Request(
            message,
            Needs.Account,
            () =>
            {
                // Needs.Account has been checked by now, so Own is not null. Without a change this
                // only reads the profile.
                change?.Invoke(Own.Push);
                return Reply.Success(Describe(Own.Push));
            }
        );

    /// <summary>A request about the local pushes that are still to come.</summary>
    private Action LocalPushRequest(string message, Func<JsonObject> serve) =>
        Request(
            message,
            Needs.Initialisation,
            () =>
            {
                // Pushes that are due are dropped first, so serve sees only those to come. One set
                // at 12:00:00 with 90 seconds is due at 12:01:30, and from that moment it can be
                // neither listed nor cancelled.
                Record.LocalPushes = Record.LocalPushes.Where(push => push.Value.Due > Time.LocalDate).ToDictionary();
                return serve();
            }
        );

    private JsonObject Schedule(string id, LocalPush push)
    {
        // Call turns a null id into an empty one, so both are refused here.
        if (id.Length == 0)
            return Reply.Failure(SDK_PUSH_NO_PUSHINFO, "There is no push id.");

        // An id already in use gets the new push in place of the old.
        Record.LocalPushes[id] = push;
        return Reply.Success().With("PushID", id);
    }

    private JsonObject Cancel(string id) =>
        Record.LocalPushes.Remove(id)
            ? Reply.Success().With("PushID", id)
            : Reply.Failure(SDK_PUSH_NOT_EXIST, "No such push is to come.");

    private JsonObject ListLocalPushes() =>
        Reply.Success(new() { ["push_ids"] = new JsonArray([.. Record.LocalPushes.Keys]) });
}
