namespace com.harlox.quarn.plugin;

/// <summary>The kinds of the SDK's web pages.</summary>
public enum ShowPopupType : uint
{
    NOTICE = 1,
    EVENT,
    CS,
    FAQ,
    BANNER,
    COUPON,
}
