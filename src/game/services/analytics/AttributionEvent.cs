using System.Globalization;

namespace Jigsaw.Services;

/// <summary>An event for the attribution service, named by an <see cref="AttributionEventToken"/>.</summary>
public sealed record AttributionEvent(string Token, params (string Name, string Value)[] PartnerParameters)
{
    /// <summary>Tracks the sign-in to the account platform that has just succeeded.</summary>
    public static void TrackSignIn()
    {
        string account = QuarnManager.Instance.GameAccountNumber.ToString(CultureInfo.InvariantCulture);
        new AttributionEvent(AttributionEventToken.LOGIN_GOOGLE, ("GameAccountNo", account)).Track();
    }

    public static void TrackSocialPage() => new AttributionEvent(AttributionEventToken.CLICK_FACEBOOK).Track();

    public void Track() => OutsideServices.Current.Attribution.Track(this);
}
