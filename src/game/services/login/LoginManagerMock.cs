namespace Jigsaw.Services;

/// <summary>A test double that stores nothing and shows no alert.</summary>
public sealed class LoginManagerMock : LoginManager
{
    protected override string LoginEnabledKey => "";
}
