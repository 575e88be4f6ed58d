namespace Jigsaw.Services;

/// <summary>With Google Play Games the player may decline to sign in, and the choice is stored.</summary>
public sealed class PGSLoginManager : LoginManager
{
    public const string KEY_PREF_LOGINENABLED = "PGSLoginState_LoginEnabled";

    protected override string LoginEnabledKey => KEY_PREF_LOGINENABLED;
}
