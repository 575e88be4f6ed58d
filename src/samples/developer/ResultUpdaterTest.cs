/*
 * Turns four input fields and a toggle into the arguments of a ResultUpdater, and logs what the
 * updater reports back. All fields are read before anything else happens, so a bad entry leads to
 * a popup and no report is sent. An indicator covers the wait and is hidden in the updater's
 * callback, whatever the result.
 */
using System.Globalization;
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;

namespace Jigsaw.Samples;

/// <summary>Reports a made-up clear of the first picture to the services.</summary>
public sealed class ResultUpdaterTest : Component
{
    private const int PictureId = 1;

    internal Toggle _rotation = null!;
    internal InputField _pieceCount = null!;
    internal InputField _totalPlayCount = null!;
    internal InputField _totalPlayHour = null!;
    internal InputField _playSecond = null!;

    public void OnTest()
    {
        if (
            Read(_pieceCount) is not int pieces
            || Read(_totalPlayCount) is not int clears
            || Read(_totalPlayHour) is not int hours
            || Read(_playSecond) is not int seconds
        )
        {
            PopupController.Instance.ShowOneButtonPopup("Every field needs a whole number.", "OK", null);
            return;
        }

        // Shared by the two callbacks below: the popup's fills it, and the updater's hides it, or
        // skips that if no popup has been handed over yet.
        IndicatorPopup? indicator = null;
        PopupController.Instance.ShowIndicatorPopup("", "", onInitialized: shown => indicator = shown);
        var updater = new ResultUpdater();
        var mode = _rotation.IsOn ? EGameMode.Rotate : EGameMode.Normal;
        updater.Initialize(
            PictureId,
            mode,
            GameTypedefExtension.GetDifficultLevelFromCount(pieces),
            clears,
            hours,
            seconds
        );
        updater.UpdateResult(
            this,
            result =>
            {
                indicator?.Hide();
                Log.Info(result.ToString());
            }
        );
    }

    /// <summary>
    /// Gives null for an empty field, for "1.5" and for a number beyond int, such as 3000000000.
    /// Surrounding spaces and a leading sign are accepted, so "-5" is read as -5.
    /// </summary>
    private static int? Read(InputField field) =>
        int.TryParse(field.Value, CultureInfo.InvariantCulture, out int number) ? number : null;
}
