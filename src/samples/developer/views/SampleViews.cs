/*
 * Each public method builds one sample's screen: it makes a SamplePage, puts the sample's
 * component on a scene object of its own, and wires the page's buttons to the component's methods.
 * Labels, images and fields that a sample works with are handed to it through its members, either
 * before the component is attached or straight after. Popups, Pictures and Result also call
 * SampleSetUp.AddToScene before they build their page. Picture is the helper behind both images of
 * the Pictures sample.
 */
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Builds the scenes of the developer samples.</summary>
internal static class SampleViews
{
    public static void Popups()
    {
        SampleSetUp.AddToScene();
        var page = new SamplePage("Popups", "One popup of each standard kind.");
        var sample = new SceneObject(nameof(PopupSample)).Add<PopupSample>();
        page.AddButton(nameof(sample.ShowEmbaddedMessage), "Embedded message", sample.ShowEmbaddedMessage);
        page.AddButton(
            nameof(sample.ShowEmbaddedOneButtonPopup),
            "Embedded, one button",
            sample.ShowEmbaddedOneButtonPopup
        );
        page.AddButton(
            nameof(sample.ShowEmbaddedTwoButtonPopup),
            "Embedded, two buttons",
            sample.ShowEmbaddedTwoButtonPopup
        );
        page.AddButton(nameof(sample.ShowMessagePopup), "Message", sample.ShowMessagePopup);
        page.AddButton(nameof(sample.ShowOneButtonPopup), "One button", sample.ShowOneButtonPopup);
        page.AddButton(nameof(sample.ShowTwoButtonPopup), "Two buttons", sample.ShowTwoButtonPopup);
        page.AddButton(nameof(sample.ShowIndicatorPopup), "Indicator", sample.ShowIndicatorPopup);
    }

    public static void Tables()
    {
        var page = new SamplePage("Data tables", "Reads the built-in tables, in Korean.");
        var card = Ui.Panel(page.AddStage(), "Card").Sized(70 * Theme.Gap, 24 * Theme.Gap);
        var text = Ui.Label(card, nameof(DataTableSample.SampleText), Theme.Heading).Inset(Theme.PanelPadding);
        text.Value = "The text appears here.";
        Ui.Backing(text.SceneObject, "Outline", Theme.Accent.WithAlpha(0.2f)).SceneObject.Add<DevelopmentObject>();

        // The label is set in the initialiser, so the component already holds it when Add attaches
        // it.
        var sample = new SceneObject(nameof(DataTableSample)).Add(new DataTableSample { SampleText = text });
        page.AddMainButton(nameof(sample.FillTextWithDataTable), "Fill the text", sample.FillTextWithDataTable);
        page.AddButton(nameof(sample.FillSoundNPlayBGM), "Fill the sounds and play", sample.FillSoundNPlayBGM);
    }

    public static void Sound()
    {
        var page = new SamplePage("Sound", "One piece of music and four effects.");
        var sample = new SceneObject(nameof(SoundSample)).Add<SoundSample>();
        page.AddMainButton(nameof(sample.PlayBGM), "Play the music", sample.PlayBGM);
        page.AddButton(nameof(sample.StopBGM), "Stop the music", sample.StopBGM);
        // Zip pairs effects and labels by position and stops at the shorter list. A new effect
        // therefore needs a label at the same place, or it gets no button. Each turn of the loop
        // has its own id, so each lambda plays the effect of its own button.
        foreach (
            var (id, label) in SoundSample
                .Effects.Select(effect => effect.Id)
                .Zip(["Button", "Warning", "Success", "Failure"])
        )
            page.AddButton(id, label, () => sample.PlayEffect(id));
    }

    public static void Pictures()
    {
        SampleSetUp.AddToScene();
        var page = new SamplePage(
            "Pictures",
            "Each press shows the next thumbnail, and downloads its full picture if need be."
        );
        var sample = new SceneObject(nameof(ImageTest)).Add<ImageTest>();
        // Here the component is attached first, and its two images are assigned afterwards. The
        // thumbnail is 46 gaps wide, so 46 * 3 / 5 = 27.6 high, which fits its row of 29.
        sample._thumbnailImage = Picture(
                Ui.Group(page.Panel, "Thumbnail").Sized(0, 29 * Theme.Gap),
                nameof(sample._thumbnailImage),
                46 * Theme.Gap
            )
            .At(Anchor.Top);
        // At 90 by 54 gaps the picture leaves a rim of 2 gaps on each side of its 94 by 58 panel.
        sample._image = Picture(
            Ui.Panel(page.AddStage(), "Picture").Sized(94 * Theme.Gap, 58 * Theme.Gap),
            nameof(sample._image),
            90 * Theme.Gap
        );
        // The button is made first, as the argument, and ThumbnailFetch then decides in each
        // update whether it can be pressed. It becomes usable when the bundle update is done or
        // has failed, so a failed update does not lock the sample.
        sample.SceneObject.Add(
            new ThumbnailFetch(page.AddMainButton(nameof(sample.LoadNextImage), "Next picture", sample.LoadNextImage))
        );
    }

    public static void Bundles()
    {
        var page = new SamplePage(
            "Bundles",
            "The first press updates the sample bundles. The second shows a card from one of them."
        );
        // The size of the card, which lands on it.
        var place = Ui.Box(page.AddStage(), "CardPlace", Theme.Paper.WithAlpha(0.35f), Theme.Corner)
            .Sized(60 * Theme.Gap, 34 * Theme.Gap);
        place.OutlineWidth = 2;
        Ui.Label(place.SceneObject, "Text", Theme.Body, Theme.Paper).Fill().Value = "The card appears here.";
        // Initialisers run in the order written, so the panel receives the progress, percent and
        // detail lines and then the row with the button. Reordering these lines reorders the
        // controls.
        var sample = new AssetBundleSample
        {
            ProgressText = Line(nameof(AssetBundleSample.ProgressText), Theme.Label, Theme.Ink, 4),
            PercentText = Line(nameof(AssetBundleSample.PercentText), Theme.Body, Theme.Ink, 4),
            DetailText = Line(nameof(AssetBundleSample.DetailText), Theme.Caption, Theme.Accent, 7),
            TestButton = Ui.MainButton(Ui.Row(page.Panel, "Step"), nameof(AssetBundleSample.TestButton), sound: null),
        };
        // The first text is set once the component is attached, so it replaces anything written to
        // the label during Add.
        new SceneObject(nameof(AssetBundleSample)).Add(sample).ProgressText.Value = "Not started";

        // Wraps each label in a row of a fixed height, so the space a line takes does not depend
        // on its text.
        Text Line(string name, TextStyle style, Colour colour, int gaps) =>
            Ui.Label(Ui.Group(page.Panel, name + "Row").Sized(0, gaps * Theme.Gap), name, style, colour);
    }

    public static void Result()
    {
        SampleSetUp.AddToScene();
        var page = new SamplePage(
            "Result",
            "Reports a made-up clear to the analytics, the leaderboard and the achievements."
        );
        var sample = new SceneObject(nameof(ResultUpdaterTest)).Add<ResultUpdaterTest>();
        // Each field starts filled in, so a report can be sent without typing. The values are
        // text, as typed, even where they stand for numbers.
        sample._pieceCount = page.AddField(nameof(sample._pieceCount), "Pieces", "15");
        sample._totalPlayCount = page.AddField(nameof(sample._totalPlayCount), "Puzzles cleared", "1");
        sample._totalPlayHour = page.AddField(nameof(sample._totalPlayHour), "Hours played", "1");
        sample._playSecond = page.AddField(nameof(sample._playSecond), "Seconds for this one", "90");
        sample._rotation = Ui.Checkbox(page.Panel, nameof(sample._rotation));
        sample._rotation.SetLabel("Rotate mode");
        page.AddMainButton(nameof(sample.OnTest), "Report", sample.OnTest);
    }

    /// <summary>An image in the shape of a puzzle, which shows an icon while it has no sprite.</summary>
    private static Image Picture(SceneObject parent, string name, float width)
    {
        // Keeps the shape at 5 to 3: a width of 90 gaps gives a height of 54.
        var picture = Ui.Box(parent, name, Theme.Inset, Theme.Gap / 2).Sized(width, width * 3 / 5);
        var placeholder = Ui.Icon(picture.SceneObject, "Placeholder", Icons.Picture, Theme.Rule, 8 * Theme.Gap);
        // The look is worked out again from Sprite on each call, so code that sets or clears the
        // sprite has nothing else to update. White leaves the sprite's own colours as they are,
        // while the inset colour would tint them.
        picture.WatchFrames(() =>
        {
            placeholder.Enabled = picture.Sprite is null;
            picture.Colour = picture.Sprite is null ? Theme.Inset : Colour.White;
        });
        return picture;
    }
}
