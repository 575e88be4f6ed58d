/*
 * Stores one unfinished game, opens the continue screen under a given culture and compares the
 * date on its card.
 */
using System.Globalization;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests.Lobbies;

public sealed class CultureTests
{
    /// <summary>
    /// The Thai calendar counts 543 years ahead, so 2016 shows as 2559. The Um al-Qura calendar of
    /// ar-SA ends in 2077, so 2099 falls back to the Gregorian month/day/year.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "2016//05/12 13:45:12", "12.05.2016")]
    [InlineData("th-TH", "2016//05/12 13:45:12", "12/5/2559")]
    [InlineData("ar-SA", "2099//05/12 13:45:12", "05/12/2099")]
    public void A_stored_date_shows_in_the_devices_calendar_unless_that_cannot_hold_it(
        string culture,
        string stored,
        string shown
    )
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = TestGame.AtMainTable(progress: saves => saves.AddGame(1, stored));
            game.Click("continueCollider");

            Assert.Equal(shown, Scenes.FindFirst<ContinueSlot>()!._dateText.Value);
        }
        finally
        {
            // Restored even when an assertion throws, or later code on this thread would format
            // with the test's culture.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
