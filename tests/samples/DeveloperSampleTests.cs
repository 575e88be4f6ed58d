/*
 * Drives the developer sample scenes through their buttons and checks what a user would see, hear
 * or read in the log. Each test loads one scene into the shared TestApp field, taps controls by
 * name, lets time pass with Wait, Step or WaitUntil, and then inspects texts, sounds or
 * components. The network cases set Reachability before loading the scene, so that its first
 * request already meets it.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Samples;

namespace Jigsaw.Tests.Samples;

public sealed class DeveloperSampleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the scenes,
    /// sounds or log of another; Dispose ends the run.
    /// </summary>
    private readonly TestApp _app = new();

    private static int OpenPopups => Scenes.FindAll<PopupBase>().Count;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A null answer marks a popup that must vanish unaided: it is still there after 0.5 seconds
    /// and must be gone 2.5 seconds later. The others get a tap on the named button first.
    /// </summary>
    [Theory]
    [InlineData("ShowEmbaddedMessage", "단순한 메시지를 보여준다.", null)]
    [InlineData("ShowEmbaddedOneButtonPopup", "버튼1개  팝업", "LeftButton")]
    [InlineData("ShowEmbaddedTwoButtonPopup", "동의 하십니까?", "RightButton")]
    [InlineData("ShowMessagePopup", "이 팝업은 오브젝트풀에 의해 재활용 됩니다.", null)]
    [InlineData("ShowOneButtonPopup", "One Button", "LeftButton")]
    [InlineData("ShowTwoButtonPopup", "This is 2 button popup!!", "LeftButton")]
    [InlineData("ShowIndicatorPopup", "Wait please", null)]
    public void A_popup_opens_and_goes_by_its_button_or_by_itself(string button, string text, string? answer)
    {
        _app.Load("PopupSample");
        _app.Tap(button);
        _app.Wait(0.5f);
        Assert.Contains(text, _app.Texts);

        if (answer is not null)
            _app.Tap(answer);
        _app.Wait(2.5f);

        Assert.Equal(0, OpenPopups);
    }

    [Fact]
    public void The_tables_fill_the_text_in_korean_and_the_sounds_any_number_of_times()
    {
        _app.Load("DataTableSample");
        Assert.Null(_app.TryFind("SampleText/Outline"));

        _app.Tap("FillTextWithDataTable");
        _app.Tap("FillSoundNPlayBGM");
        _app.Tap("FillSoundNPlayBGM");

        // The name need only begin with a Hangul syllable, so the pattern survives a change of the
        // table's wording as long as it stays Korean; the second line is fixed word for word.
        Assert.Matches(
            @"^Name : \p{IsHangulSyllables}.*\n Embadded Text : 확인, 취소$",
            _app.Find("SampleText").Get<Text>()!.Value
        );
        // The music was started twice, so exactly one sound still playing shows that the starts do
        // not pile up.
        Assert.Equal("BGM_01", Assert.Single(_app.Sounds, sound => !sound.WasStopped).Name);
    }

    [Fact]
    public void The_sound_sample_plays_each_clip_at_its_volume()
    {
        _app.Load("SoundSample");

        foreach (string button in (string[])["PlayBGM", .. SoundSample.Effects.Select(effect => effect.Id), "StopBGM"])
            _app.Tap(button);

        // The list follows the order of the taps: the music first at 1, then four effects, of
        // which the first plays at 4. StopBGM adds no sound; it only marks the music as stopped,
        // which the next check looks for.
        Assert.Equal([1, 4, 1, 1, 1], _app.Sounds.Select(sound => sound.Volume));
        Assert.Equal("BGM_01", Assert.Single(_app.Sounds, sound => sound.WasStopped).Name);
    }

    [Fact]
    public void The_picture_test_shows_built_in_pictures_and_downloads_the_others()
    {
        _app.Load("ImageTest");
        var sample = Scenes.FindFirst<ImageTest>()!;
        // The button cannot be used at once after loading, and a tap before that would leave the
        // loop below waiting for a picture that never changes.
        _app.WaitUntil(() => _app.Find("LoadNextImage").Get<Button>()!.IsInteractable);

        foreach (var row in ThumbnailTable.dicTable.Values.Take(3))
        {
            // The old sprite is remembered before the tap because a change of sprite is the sign
            // that loading has ended; only then is the log line the one for this row.
            var before = sample._image.Sprite;
            _app.Tap("LoadNextImage");
            _app.WaitUntil(() => sample._image.Sprite != before);
            Assert.EndsWith(
                row.IsEmbadded() ? "Texture exsist!!" : "Download Success!!",
                _app.Find("Log/Text").Get<Text>()!.Value
            );
        }

        // At least one of the three rows has to be a downloaded picture for this to hold, so the
        // loop cannot pass on built-in pictures alone.
        Assert.Contains("Download Success!!", _app.LogText);
        Assert.DoesNotContain("Texture is null!!", _app.LogText);
    }

    [Theory]
    [InlineData(Reachability.LocalAreaNetwork, "Done")]
    [InlineData(Reachability.None, "Error")]
    public void The_bundle_sample_brings_its_button_back_after_each_step(Reachability network, string status)
    {
        _app.App.Reachability = network;
        _app.Load("AssetBundleSample");
        var sample = Scenes.FindFirst<AssetBundleSample>()!;

        // The button's text names the step that the next tap will run, so the list also fixes the
        // order of the steps.
        foreach (string step in new[] { "UpdateAsset", "LoadAsset", "None" })
        {
            Assert.Contains(step, _app.Texts);
            // Emptying the detail first means that any text found after the step was written by
            // that step.
            sample.DetailText.Value = "";
            _app.Tap("TestButton");
            _app.WaitUntil(() => sample.TestButton.IsRunning);
            // Without a network the steps UpdateAsset and LoadAsset must explain themselves, while
            // None must stay silent. With a network no step may write a detail.
            Assert.Equal(status == "Error" && step != "None", sample.DetailText.Value.Length > 0);
        }

        Assert.Equal(status, sample.ProgressText.Value);
        Assert.Equal(status == "Done", _app.TryFind("Canvas/SampleUI(Clone)") is not null);
    }

    [Theory]
    [InlineData(Reachability.LocalAreaNetwork, "True")]
    [InlineData(Reachability.None, "False")]
    public void The_result_test_reports_behind_an_indicator(Reachability network, string result)
    {
        _app.App.Reachability = network;
        _app.Load("ResultUpdaterTest");

        _app.Tap("OnTest");

        Assert.NotNull(Scenes.FindFirst<IndicatorPopup>());
        _app.WaitUntil(() => OpenPopups == 0);
        // Splitting into lines makes the result match a whole line, not a part of a longer one.
        Assert.Contains(result, _app.Find("Log/Text").Get<Text>()!.Value.Split('\n'));
    }

    [Fact]
    public void A_field_without_an_integer_gives_a_message_and_no_indicator()
    {
        _app.Load("ResultUpdaterTest");
        _app.Tap("_playSecond");
        // The tap before this puts the cursor in the field, and the Step after it lets the queued
        // letter arrive before the test is started.
        Input.Queue.Type("s");
        _app.Step();

        _app.Tap("OnTest");

        Assert.Contains("Every field needs a whole number.", _app.Texts);
        Assert.Null(Scenes.FindFirst<IndicatorPopup>());
    }

    [Fact]
    public void Manual_play_tunes_the_running_board()
    {
        _app.Load("ManualPlay");
        _app.Wait(5);
        var board = Scenes.FindFirst<PieceManager>()!;
        Assert.NotEmpty(Scenes.FindAll<Piece>());
        Assert.Null(_app.TryFind("JoinablePrecision"));

        // AutoConnecting flips between two tolerances, and an odd number of taps leaves the board
        // at 30, the value the slider is expected to show when the tuning panel opens.
        foreach (float tolerance in new[] { 30, 0.3f, 30 })
        {
            _app.Tap("AutoConnecting");
            Assert.Equal(tolerance, board.JoinablePrecision);
        }

        _app.Tap("Tuning");
        var slider = _app.Find("JoinablePrecision").Get<Slider>()!;
        Assert.Equal((slider.Max, 30), (slider.Value, board.JoinablePrecision));
        Assert.Contains("joinablePrecision : 30.00", _app.Texts);

        _app.Tap("JoinablePrecision");
        _app.Tap("DragTresHold");

        // The tolerance lets the board be 0.02 off, but the text below narrows that: 1.004 passes
        // both checks, while 1.01 would show as 1.01 and fail.
        Assert.Equal(1, board.JoinablePrecision, 2f / 100);
        Assert.Contains("joinablePrecision : 1.00", _app.Texts);
        Assert.Contains("DragTresHoldText : 0.50", _app.Texts);
        Assert.Equal(23, EventSystem.Current!.DragThreshold);

        _app.Tap("AutoConnecting");
        Assert.Equal((0.3f, 0.3f), (slider.Value, board.JoinablePrecision));
        // Slider and board are right straight after the tap; the texts are read only after one
        // more step.
        _app.Step();
        Assert.Contains("joinablePrecision : 0.30", _app.Texts);
        Assert.Contains("Snap: 0.3", _app.Texts);
    }
}
