using com.harlox.quarn.plugin;

namespace Jigsaw.Services;

/// <summary>The answers that the game gives in the SDK's place, and the test of a full success.</summary>
public static class QuarnSupport
{
    public const int CUSTOM_ERROR = 9999999;
    public const int LOGINDISABLED_ERROR = 9999998;
    public const int NO_PERSISTLOGIN_INFO = QuarnError.SDK_3RDPARTY_AUTH_NO_AUTOLOGIN;
    public const int EXPIRED_LOGIN_TOKEN = 90122;
    public const int EXPIRED_LOGIN_TOKEN_EXCEPTION = 90123;

    public static readonly string JSON_SIMPLE_SUCCESS = SimpleAnswer(QuarnError.NO_ERROR);
    public static readonly string JSON_SIMPLE_FAIL = SimpleAnswer(CUSTOM_ERROR);
    public static readonly string JSON_SIMPLE_LOGINDISABLED = SimpleAnswer(LOGINDISABLED_ERROR);

    public static readonly QuarnJSONResult JSONRESULT_SUCCESS = new(JSON_SIMPLE_SUCCESS);
    public static readonly QuarnJSONResult JSONRESULT_FAIL = new(JSON_SIMPLE_FAIL);
    public static readonly QuarnJSONResult JSONRESULT_LOGINDISABLED = new(JSON_SIMPLE_LOGINDISABLED);

    /// <summary>Whether both the request and the server's part of it succeeded.</summary>
    public static bool IsBothSuccess(this QuarnJSONResult result) =>
        result.isSuccess() && result.getReturnCode() == QuarnError.NO_ERROR;

    private static string SimpleAnswer(int code) =>
        $$$"""{"ResultCode":{{{code}}},"Response":{"return_code":{{{code}}}}}""";
}
