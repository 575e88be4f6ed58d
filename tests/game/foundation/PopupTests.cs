/*
 * Checks how popups open, answer and close, the stack that HideTopPopup works on, the reuse of
 * pooled popups and the clean-up after a failed set-up. The constructor names the pooled kinds,
 * adds the button sound and opens a scene with a Canvas/Popup parent. Tests show popups through
 * PopupController, let game time pass and tap buttons by name; callbacks made by Note write to one
 * list, which shows their order. Closing is animated, so a popup is gone only after
 * AnimationSeconds.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Tests.Foundation;

public sealed class PopupTests : IDisposable
{
    private const float AnimationSeconds = 0.3f;

    private readonly TestApp _game = new();
    private readonly List<string> _calls = [];

    public PopupTests()
    {
        // The first list names the kinds that go back to the pool when closed, which the tests on
        // recycling need.
        PopupController.StaticInitialize(PopupController.TemplateFolder, [EPopup.OneButton], [EPopup.Indicator]);
        SoundController.Instance.AddEffect(
            ButtonEffectSound.Positive,
            new($"Sound/Effect/{ButtonEffectSound.Positive}")
        );
        OpenScene();
    }

    private static PopupController Popups => PopupController.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("LeftButton", "yes")]
    [InlineData("RightButton", "no")]
    public void A_double_click_answers_once_and_closes_the_question(string button, string answer)
    {
        Popups.ShowTwoButtonPopup(
            "Sure?",
            "Yes",
            "No",
            Note("yes"),
            Note("no"),
            onShow: Note("shown"),
            onHide: Note("hidden")
        );
        _game.Wait(AnimationSeconds);

        _game.Tap(button);
        // The popup is still on screen, closing, when the second tap comes. That tap must neither
        // answer nor sound, so one sound is counted.
        _game.Tap(button);
        _game.Wait(AnimationSeconds);

        Assert.Equal(["shown", answer, "hidden"], _calls);
        Assert.Single(_game.Sounds);
        Assert.Empty(_game.Find("Canvas/Popup").Transform.Children);
    }

    [Fact]
    public void A_second_hide_is_ignored_and_spares_the_popup_below()
    {
        // A time of 0 means that the message stays until it is hidden, so it outlasts the two
        // seconds below.
        Popups.ShowMessagePopup("Below", time: 0);
        Popups.ShowMessagePopup("Above", time: 1, onHide: Note("hidden"));
        var above = Scenes.FindAll<MessagePopup>()[^1];

        Assert.True(Popups.HideTopPopup());
        // The upper popup is still closing and takes this second call, which returns true but
        // leaves the one below alone. Its own Hide and its one-second timer come on top, and still
        // there is only one call to onHide.
        Assert.True(Popups.HideTopPopup());
        above.Hide();
        _game.Wait(2);

        Assert.Equal(["hidden"], _calls);
        Assert.Equal(["Below"], _game.Texts);
        Assert.True(Popups.HideTopPopup());
    }

    [Fact]
    public void An_indicator_resists_the_back_key_and_leaves_the_stack_from_under_a_message()
    {
        IndicatorPopup indicator = null!;
        Popups.ShowIndicatorPopup("", "", onInitialized: shown => indicator = shown);
        // False means that nothing was closed: an indicator goes only by its own Hide.
        Assert.False(Popups.HideTopPopup());

        indicator.Hide();
        // Shown while the indicator is still closing, so for a moment the stack holds both, as the
        // logged count of 2 shows. The indicator then has to leave from below without taking the
        // message along.
        Popups.ShowMessagePopup("Saved", time: 0);
        _game.Wait(AnimationSeconds);

        Assert.Contains("Popup Stack Count : 2", _game.LogText);
        Assert.True(Popups.HideTopPopup());
        _game.Wait(AnimationSeconds);
        Assert.Empty(_game.Texts);
        Assert.False(Popups.HideTopPopup());
    }

    [Fact]
    public void An_indicator_has_paper_only_while_it_has_a_text()
    {
        Popups.ShowIndicatorPopup("", "");
        _game.Step();
        Assert.Null(_game.TryFind("Panel/Paper"));

        Scenes.FindFirst<IndicatorPopup>()!.Description.Value = "40%";
        _game.Step();
        Assert.NotNull(_game.TryFind("Panel/Paper"));
    }

    [Fact]
    public void A_message_fits_its_text_shields_the_scene_and_hides_itself()
    {
        Popups.ShowMessagePopup(
            string.Join(' ', Enumerable.Repeat("Many words", 30)),
            title: "Title",
            dimmerEnabled: false
        );
        // The default time is two seconds: at 1.9 the message is up and blocks touches even
        // without a dimmer, and by 2.3 the closing animation is over as well.
        _game.Wait(1.9f);
        Assert.All(_game.Find("TitleMessage(Clone)").GetAllInChildren<Text>(), text => Assert.True(text.Fits));
        Assert.False(Helper.IsValidTouch(Vector2.One));

        _game.Wait(0.1f + AnimationSeconds);
        Assert.True(Helper.IsValidTouch(Vector2.One));
    }

    [Fact]
    public void A_recycled_popup_is_the_same_object_and_runs_only_its_new_action()
    {
        var first = Answer("first");
        // Once closed, a pooled popup waits under ObjectPool instead of being destroyed.
        Assert.Equal("ObjectPool/Popup/OneButton(Clone)", first.Path);

        Assert.Same(first, Answer("second"));
        Assert.Equal(["first", "second"], _calls);
        Assert.Equal(2, _game.Sounds.Count);
    }

    [Fact]
    public void The_pool_forgets_popups_that_went_with_their_scene()
    {
        var first = Answer("first");

        // The new scene takes the pooled popup with it, so the pool must make another and not hand
        // out a dead one.
        OpenScene();

        Assert.NotSame(first, Answer("second"));
    }

    [Fact]
    public void A_missing_template_shows_nothing_and_leaves_the_stack_alone()
    {
        Popups.ShowMessagePopup("Below", time: 0);

        // No template exists for None, so nothing is initialised and Below stays on top of the
        // stack.
        Popups.ShowPopup(EPopup.None, new PopupBase.InitParamBase(), Note("initialised"));

        Assert.Empty(_calls);
        Assert.Contains("CreatePrefab Fail! [Popup/Prefab/None]", _game.LogText);
        Assert.True(Popups.HideTopPopup());
    }

    /// <summary>
    /// Set-up can fail in the popup's own code or in the caller's callback, for a fresh popup or a
    /// pooled kind. In each case only Below may be left, and it must still be the one that
    /// HideTopPopup closes.
    /// </summary>
    [Theory]
    [InlineData("set-up", "Message")]
    [InlineData("callback", "Message")]
    [InlineData("recycled", "OneButton")]
    public void A_popup_whose_set_up_fails_goes_without_a_trace_and_leaves_the_stack_alone(string failing, string kind)
    {
        Popups.ShowMessagePopup("Below", time: 0);
        Action<PopupBase> fail = _ => throw new InvalidOperationException("Broken");

        switch (failing)
        {
            case "set-up": // a message reads a record of its own kind
                Popups.ShowPopup<MessagePopup, PopupBase.InitParamBase>(EPopup.Message, new(), null);
                break;
            case "callback":
                Popups.ShowMessagePopup("Broken", onInitialized: fail);
                break;
            default:
                Popups.ShowOneButtonPopup("Broken", "OK", null, onInitialized: fail);
                break;
        }
        _game.Step();

        Assert.Contains($"CreatePrefab Fail! [Popup/Prefab/{kind}]", _game.LogText);
        Assert.Single(Scenes.FindAll<PopupBase>());
        Assert.True(Popups.HideTopPopup());
        _game.Wait(AnimationSeconds);
        Assert.Empty(Scenes.FindAll<PopupBase>());
    }

    [Fact]
    public void A_busy_indicator_that_could_not_be_made_can_still_be_worded_and_hidden()
    {
        // This folder holds no indicator, yet ShowBusy must return something whose Describe and
        // Hide can be called without an exception.
        PopupController.StaticInitialize("Nowhere");

        var busy = Dialogs.ShowBusy();
        busy.Describe("40%");
        busy.Hide();

        Assert.Contains("CreatePrefab Fail! [Nowhere/Indicator]", _game.LogText);
    }

    [Fact]
    public void Embedded_popups_stay_off_the_stack()
    {
        Popups.ShowEmbaddedMessagePopup("Message", time: 0);
        // Unlike an ordinary message, an embedded one does not block touches on the scene.
        Assert.True(Helper.IsValidTouch(Vector2.One));
        Popups.ShowEmbaddedOneButton("Title", "Notice", "OK");
        Popups.ShowEmbaddedTwoButton("Title", "Question", "Yes", "No");

        // The embedded popups with one and two buttons are message popups too, so this search
        // finds all three.
        Assert.Equal(3, Scenes.FindAll<MessagePopup>().Count);
        Assert.False(Popups.HideTopPopup());
    }

    private Action<PopupBase> Note(string call) => _ => _calls.Add(call);

    private void OpenScene()
    {
        _game.Load("Popups", () => Ui.Group(Ui.MainCanvas(), "Popup").Fill());
        // Must follow the load, because the parent is looked up by its path in the scene just
        // opened.
        Popups.Initialize("Canvas/Popup");
    }

    /// <summary>
    /// Shows a one-button popup, presses its button and returns the object. It is looked up before
    /// the tap, while it is on screen; the last wait lets it finish closing, so a pooled popup is
    /// back in the pool when this returns.
    /// </summary>
    private SceneObject Answer(string call)
    {
        Popups.ShowOneButtonPopup("Done", "OK", Note(call));
        var popup = _game.Find("OneButton(Clone)");
        _game.Wait(AnimationSeconds);
        _game.Tap("LeftButton");
        _game.Wait(AnimationSeconds);
        return popup;
    }
}
