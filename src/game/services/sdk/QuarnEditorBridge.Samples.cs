/*
 * Builds the JSON texts that serve QuarnEditorBridge as answers in place of a device. A few are
 * fixed constants; the others are assembled on each read. Members makes an object from pairs,
 * Served puts return_code in front, and Success wraps the result as Response beside ResultCode and
 * ErrorDescription.
 */
using System.Text.Json.Nodes;
using Member = (string Key, System.Text.Json.Nodes.JsonNode? Value);

namespace com.harlox.quarn.plugin;

public sealed partial class QuarnEditorBridge
{
    /// <summary>The double's answers, as JSON texts.</summary>
    private static class Samples
    {
        /// <summary>
        /// Written out by hand, so a change to Success or Served does not reach it.
        /// </summary>
        public const string Initialised =
            """{"ResultCode":1,"ErrorDescription":"no error","is_open":true,"message":"12~17 is scheduled","Response":{"return_code":1,"memo":"success"}}""";
        public const string GameCenterUserChange =
            """{"is_logout":false,"previousGameCenterID":"G:123456789","currentGameCenterID":"G:987654321"}""";
        public const string DeepLink = """{"target_game_account_no":0,"path":"test/testmenu"}""";
        public const string Policies =
            """{"servicePolicy":"test service policy url","privacyPolicy":"test privacy policy url"}""";

        private const int AccountNumber = 12345;
        private const string PartnerUser = "38283838332323";
        private const string PartnerEmail = "player@example.com";

        public static string Plain => Success(Served(Memo));
        public static string Account => Success(AccountResponse());
        public static string PartnerAdded => Success(Served(("game_account_no", AccountNumber), Memo));
        public static string Maintenance =>
            Success(Served(Memo, ("is_open", true), ("message", "GetMaintenanceInfo Test Message")));
        public static string Upload =>
            Success(Served(Memo, ("url", "uploaded file url address"), ("name", "uploadfilename")));

        /// <summary>
        /// The partner's id and email appear twice, inside Response and beside it, from the same
        /// constants, so both places agree.
        /// </summary>
        public static string AccountWithPartner =>
            Success(
                AccountResponse(
                    (
                        "thirdparty_user_info",
                        Members(("user_id", PartnerUser), ("email", PartnerEmail), ("display_name", "testdisplayname"))
                    )
                ),
                ("thirdpartyUserId", PartnerUser),
                ("thirdpartyEmail", PartnerEmail)
            );

        /// <summary>
        /// A property, so each use makes a new JsonNode: a node can have only one parent, and
        /// adding a shared one to a second object would throw.
        /// </summary>
        private static Member Memo => ("memo", "memo ok");

        /// <summary>
        /// The empty text is what sends DeliverPage to the plain callback.
        /// </summary>
        public static string Page(bool withResult) => withResult ? Success(Served()) : "";

        public static string Coupon(int nonce) =>
            Success(Members(("gameAccountNo", AccountNumber), ("nonce", nonce), ("result", "ok")));

        public static string GameCenter(params Member[] more) =>
            Success(
                Served([
                    ("user_id", "test gamecenter user id"),
                    ("display_name", "test gamecenter display name"),
                    .. more,
                ])
            );

        public static string PushList(IEnumerable<string> ids) =>
            Success(Members(("push_ids", new JsonArray([.. ids]))));

        public static string LocalPush(string? id)
        {
            // Null and "" both give the error code, and the id is still echoed as PushID. This
            // answer is flat, with ReturnCode and no Response.
            var (code, description) = string.IsNullOrEmpty(id)
                ? (QuarnError.SDK_PUSH_NO_PUSHINFO, "There is no push id.")
                : (QuarnError.NO_ERROR, "");
            return Members(("ReturnCode", code), ("ErrorDescription", description), ("PushID", id)).ToCompactText();
        }

        private static JsonObject AccountResponse(params Member[] more) =>
            Served([
                ("pin_id", "482915"),
                ("game_account_no", AccountNumber),
                ("user_type", "UST001"),
                ("auth_block", false),
                Memo,
                .. more,
            ]);

        /// <summary>
        /// The extra members land beside Response, not in it.
        /// </summary>
        private static string Success(JsonObject response, params Member[] more) =>
            Members([("ResultCode", QuarnError.NO_ERROR), ("ErrorDescription", ""), ("Response", response), .. more])
                .ToCompactText();

        private static JsonObject Served(params Member[] members) =>
            Members([("return_code", QuarnError.NO_ERROR), .. members]);

        /// <summary>
        /// JsonObject throws on a repeated key, so extra members must not reuse a fixed one such as
        /// "memo".
        /// </summary>
        private static JsonObject Members(params Member[] members) =>
            new(members.Select(member => KeyValuePair.Create(member.Key, member.Value)));
    }
}
