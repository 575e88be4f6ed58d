namespace Jigsaw.Services;

/// <summary>The names under which the attribution service knows the game's events.</summary>
public static class AttributionEventToken
{
    public const string LOGIN_GOOGLE = "qwmzvh";
    public const string LOGIN_IOS = "rq4nzh";
    public const string CLICK_FACEBOOK = "kfq2tw";
}
