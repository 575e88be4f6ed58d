/*
 * Checks the plugin layer beneath QuarnManager: parsing answers, mapping providers, passing calls
 * over a bridge and returning results to callbacks. QuarnSDK stores a callback in a slot of the
 * callback object and calls the current bridge; the answer comes back by message and is handed to
 * the slot. ScriptedSdk stands behind the Android bridge, while QuarnEditorBridge answers by
 * itself. Tests that touch a bridge create the app first.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.Tests.Services;

public class SdkPluginTests
{
    /// <summary>
    /// Only a JSON integer within int range counts as a return code; text, 1.0 and a missing or
    /// wrongly shaped response give 0. 4294967297 is 2^32 + 1, so cutting it to 32 bits would
    /// wrongly give 1.
    /// </summary>
    [Theory]
    [InlineData("""{"ResultCode":1,"Response":{"return_code":1}}""", 1, true)]
    [InlineData("""{"ResultCode":2,"Response":{"return_code":1}}""", 1, false)]
    [InlineData("""{"ResultCode":1,"Response":{"return_code":"1"}}""", 0, false)]
    [InlineData("""{"ResultCode":1,"Response":{"return_code":1.0}}""", 0, false)]
    [InlineData("""{"ResultCode":1,"Response":{"return_code":4294967297}}""", 0, false)]
    [InlineData("""{"ResultCode":1,"Response":[1]}""", 0, false)]
    [InlineData("""{"ResultCode":1}""", 0, false)]
    public void A_full_success_needs_both_codes_as_integers(string text, int returnCode, bool isSuccess)
    {
        var answer = new QuarnJSONResult(text);

        Assert.Equal(
            (returnCode, isSuccess, text),
            (answer.getReturnCode(), answer.IsBothSuccess(), answer.ToJSONText())
        );
    }

    [Fact]
    public void A_missing_member_is_an_error_and_a_null_one_is_not()
    {
        // A member that is present but null reads as empty text; one that is absent throws.
        Assert.Equal("", new QuarnJSONResult("""{"ErrorDescription":null}""").getErrorDescription());
        Assert.Throws<KeyNotFoundException>(() => QuarnSupport.JSONRESULT_FAIL.getErrorDescription());
        Assert.Equal("", new QuarnJSONResult((JsonNode?)null).ToJSONText());
    }

    /// <summary>
    /// The parsed name can differ from the enum's own, as with KAKAOTALK and "KAKAO". Matching is
    /// case-sensitive, so the lower-case form gives NONE.
    /// </summary>
    [Theory]
    [InlineData(LoginProviderType.HARLOX, "PTN001", "HARLOX")]
    [InlineData(LoginProviderType.KAKAOTALK, "PTN006", "KAKAO")]
    [InlineData(LoginProviderType.HARLOX_CBT, "PTN000", "HARLOX_CBT")]
    [InlineData(LoginProviderType.HARLOX_JP, "PTN012", "HARLOX_JP")]
    public void A_provider_has_its_partner_code_and_its_exact_name(LoginProviderType provider, string code, string name)
    {
        Assert.Equal(code, provider.ToPartnerId());
        Assert.Equal(provider, SdkConstExtension.ParseLoginProviderType(name));
        Assert.Equal(LoginProviderType.NONE, SdkConstExtension.ParseLoginProviderType(name.ToLowerInvariant()));
    }

    [Fact]
    public void Operations_cross_the_bridge_by_name_with_typed_arguments()
    {
        using var app = new ServicesApp();
        var sdk = new ScriptedSdk { Script = { ["getPlayGameService"] = 5 } };

        // Passing a provider selects the SDK method "logoutType", with the provider sent as its
        // partner code.
        QuarnSDK.Logout(5, LoginProviderType.GOOGLE_PLAY_GAME_SERVICES, null);
        QuarnSDK.ShowEventWithOpenOptions(true, false, () => { });
        QuarnSDK.ShowBanner(_ => { });
        // 1L << 40 does not fit in an int, so the score must cross as a long.
        QuarnSDK.SubmitLeaderboardScore("board", 1L << 40);
        // These two throw before reaching the SDK, which is why only four methods are noted below.
        Assert.Throws<ArgumentException>(() => QuarnSDK.Login(LoginProviderType.NONE, _ => { }));
        Assert.Throws<NotImplementedException>(() => QuarnSDK.DisplayGameCenterAchievements(null));

        Assert.Equal(
            ["logoutType", "showEventWithOpenOptions", "showBannerWithResult", "submitLeaderboardScore"],
            sdk.Methods
        );
        Assert.Equal([5, "PTN010", true, false, "board", 1L << 40], sdk.Calls.SelectMany(call => call.Arguments));
        Assert.Contains("Call QuarnAndroidBridge.LogoutType(5,PTN010)", app.LogText);
        // The slot is filled although Login threw: the callback is stored before the provider is
        // checked.
        Assert.NotNull(QuarnSDK.GetCallBackObject()!.CallBackLogin);
        // The scripted 5 is not a known service type and becomes Null. This call is noted too, so
        // it has to follow the check of the methods.
        Assert.Equal(GetPlayGameServiceType.Null, QuarnSDK.GetPlayGameService());
    }

    [Fact]
    public void A_slot_keeps_the_latest_callback_for_every_answer_that_can_be_read()
    {
        using var app = new ServicesApp();
        _ = new ScriptedSdk();
        List<string> heard = [];

        // ScriptedSdk posts its answers, so both are still waiting when the second callback
        // replaces the first. The step then delivers two answers to "second".
        QuarnSDK.PersistLogin(_ => heard.Add("first"));
        QuarnSDK.PersistLogin(_ => heard.Add("second"));
        app.Step();
        // Null and broken JSON are logged but do not reach the callback, so the count stays at
        // two.
        QuarnSDK.GetCallBackObject()!.ReceivedCallBackPersistLogin(null);
        QuarnSDK.GetCallBackObject()!.ReceivedCallBackPersistLogin("{");

        Assert.Equal(["second", "second"], heard);
        Assert.Contains("ReceivedCallBackPersistLogin([null])", app.LogText);
    }

    /// <summary>
    /// The rows cover a space before the colon, an escaped quote inside the value, and text that
    /// breaks off before the closing quote; masking has to cope with all three.
    /// </summary>
    [Theory]
    [InlineData("""{"CLIENT_SECRET":"hush","NAVER_CLIENT_SECRET" : "a\"hush","CLIENT_ID":"shown"}""")]
    [InlineData("""{"CLIENT_ID":"shown","CLIENT_SECRET":"hush""")]
    public void Neither_bridge_logs_a_secret(string config)
    {
        using var app = new ServicesApp();

        QuarnBridge.GetInstance().Initialize(config);
        new QuarnEditorBridge().Initialize(config);

        // The two lines with the client id prove that both bridges did log the configuration, so
        // the missing secret is not just missing output.
        Assert.Equal(2, app.LogText.Split('\n').Count(line => line.Contains("shown")));
        Assert.DoesNotContain("hush", app.LogText);
    }

    [Fact]
    public void The_test_double_answers_every_request_inside_the_call()
    {
        using var device = new TestDevice { Settings = { ["StandIns:UseTestDouble"] = "true" } };
        using var app = new ServicesApp(device);

        foreach (var request in SdkRequests.All)
        {
            int answers = 0;
            request.Make(_ => answers++);
            // The app is not stepped between request and check, so a posted answer would count as
            // 0 and a repeated one as 2.
            Assert.True(answers == 1, request.Name);
        }
    }

    [Fact]
    public void The_test_double_cancels_the_oldest_push_whichever_is_named()
    {
        using var app = new ServicesApp();
        QuarnBridge.Use(new QuarnEditorBridge());
        // With nothing scheduled, cancelling reports an error and an empty id.
        Assert.Equal(
            """{"ReturnCode":100503,"ErrorDescription":"There is no push id.","PushID":""}""",
            app.Ask(reply => QuarnSDK.CancelLocalPushNotification("", reply)).ToJSONText()
        );

        QuarnSDK.SetLocalPushNotification("a", "", "", 1, null, null);
        QuarnSDK.SetLocalPushNotification("b", "", "", 1, null, null);
        // Names the second push, yet the first one is removed, so the list still holds id 2.
        QuarnSDK.CancelLocalPushNotification("test local push id 2", null);

        Assert.Equal(
            """{"push_ids":["test local push id 2"]}""",
            app.Ask(QuarnSDK.LocalPushIDList).Response!.ToJsonString()
        );
    }
}
