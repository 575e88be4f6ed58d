namespace Jigsaw.Content;

/// <summary>The version of this build on each platform.</summary>
public static class GameDefine
{
    public const int BUNDLE_VERSION_CODE_FOR_ANDROID = 17;
    public const string VERSION_FOR_ANDROID = "1.1";
    public const int BUNDLE_VERSION_CODE_FOR_IOS = 8;
    public const string VERSION_FOR_IOS = "1.1";
}
