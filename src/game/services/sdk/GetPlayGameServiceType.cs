namespace com.harlox.quarn.plugin;

/// <summary>The SDK's state of the connection to Google Play Games.</summary>
public enum GetPlayGameServiceType
{
    Null = -1,
    NotUsing,
    Using,
    UserCanceled,
}
