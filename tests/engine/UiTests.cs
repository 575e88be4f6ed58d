/*
 * Drives the user interface as a player would and checks what the controls report and what gets
 * drawn. The pointer tests put controls on the main canvas of a fresh app, queue input, step
 * frames so that it takes effect, and compare what the handlers wrote into _events. The text tests
 * read measurements and lines straight off a text. The last two look at the DrawList: how much it
 * redraws, whether a steady frame allocates, and in what order things are drawn.
 */
using Jigsaw.Views;

namespace Jigsaw.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the app above is already there when its canvas is
    /// asked for.
    /// </summary>
    private readonly SceneObject _canvas = Ui.MainCanvas();
    private readonly List<string> _events = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_press_and_a_release_in_one_frame_are_still_a_click()
    {
        Button(_canvas, "Button");

        for (int click = 0; click < 2; click++)
        {
            // No step comes between the clicks: two presses and two releases wait in the queue
            // together, and none may be lost or merged.
            Input.Queue.Press(Screen.Size / 2);
            Input.Queue.Release();
        }

        _app.Step(4);
        Assert.Equal(["Button", "Button"], _events);
    }

    [Fact]
    public void Only_the_topmost_control_is_clicked_and_only_by_a_release_over_it()
    {
        Button(_canvas, "Under");
        var over = Button(_canvas, "Over");

        // Both buttons lie in the same place, so this tap lands on Over. The drag then ends in the
        // corner, off the button, and the last tap finds Over switched off but still covering
        // Under, which leaves one event in all.
        _app.Tap("Under");
        _app.Drag(_app.PlaceOf("Over"), Vector2.One);
        over.SceneObject.Get<UiGroup>()!.IsInteractable = false;
        _app.Tap("Over");

        Assert.Equal(["Over"], _events);
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(800, 600)]
    public void What_fills_the_screen_also_takes_the_pointer_on_its_edges(int width, int height)
    {
        Screen.SetResolution(width, height);
        Button(_canvas, "Cover").SceneObject.Fill();

        _app.Tap(Vector2.Zero);
        _app.Tap(Screen.Size - Vector2.One);

        Assert.Equal(["Cover", "Cover"], _events);
    }

    [Fact]
    public void In_a_group_the_old_toggle_reports_off_before_the_new_one_reports_on()
    {
        var row = Ui.Row(_canvas, "Row").Sized(400, 56);
        var group = row.Add<ToggleGroup>();
        foreach (string name in new[] { "A", "B" })
            Ui.Choice(row, name, group).ValueChanged += on => _events.Add($"{name} {on}");

        _app.Tap("A");
        _app.Tap("B");
        // B is already on, so a second tap changes nothing and reports nothing.
        _app.Tap("B");

        Assert.Equal(["A True", "A False", "B True"], _events);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_clips_its_rows()
    {
        var list = Ui.ScrollList(_canvas, "List").Inset(200);
        for (int row = 0; row < 12; row++)
            Button(list.Content.SceneObject, $"Row{row}");

        // Row6 still lies outside the visible part, and a clipped row takes no tap.
        _app.Tap("Row6");
        // Though it starts on a button, the drag scrolls by about two rows and clicks neither.
        _app.Drag(_app.PlaceOf("Row3"), _app.PlaceOf("Row1"));
        Assert.Empty(_events);
        Assert.InRange(list.Offset, 100, 160);

        // Far more than the list has left, so it has to stop at Range, its largest offset. The
        // pointer is still over the list from the drag.
        Input.Queue.TurnWheel(-20);
        _app.Wait(1);
        _app.Tap("Row11");
        Assert.Equal(list.Range, list.Offset);
        Assert.Equal(["Row11"], _events);
    }

    [Fact]
    public void A_list_scrolled_to_its_end_keeps_its_end_in_view_when_rows_go()
    {
        var list = Ui.ScrollList(_canvas, "List").Inset(200);
        for (int row = 0; row < 12; row++)
            Button(list.Content.SceneObject, $"Row{row}");
        // No drag has brought the pointer over the list in this test, so it is moved there before
        // the wheel turns.
        Input.Queue.Hover(_app.PlaceOf("List"));
        Input.Queue.TurnWheel(-20);
        _app.Wait(1);
        float end = list.Range;

        // Rows 9 to 11 go, which leaves Row8 as the last. Nine rows still overflow the list, so
        // Range shrinks but stays above zero, and the offset has to come down with it.
        foreach (var row in list.Content.SceneObject.GetAllInChildren<Button>().Skip(9))
            row.SceneObject.Destroy();
        _app.Step(2);

        Assert.InRange(list.Range, 1, end - 1);
        Assert.Equal(list.Range, list.Offset);
        _app.Tap("Row8");
        Assert.Equal(["Row8"], _events);
    }

    [Fact]
    public void The_wheel_is_a_pinch_that_presses_nothing_and_spares_a_held_finger()
    {
        Input.Queue.TurnWheel(1);
        _app.Step(2);
        Assert.Equal(2, Input.TouchCount);
        Assert.True(Input.Touches[1].Delta.X > 0 && !Input.PointerHeld && !Input.PointerPressed);

        _app.Press(Vector2.One);
        // With a finger down, the wheel adds no touches of its own.
        Input.Queue.TurnWheel(1);
        _app.Step(2);
        Assert.Equal(1, Input.TouchCount);
    }

    [Theory]
    [InlineData("Drag the pieces onto the board to join them")]
    [InlineData("ピースをボードにドラッグしてつなげましょう")]
    [InlineData("조각을 끌어다 놓아 퍼즐을 완성해 보세요")]
    [InlineData("ลาก\u200Bชิ้นส่วน\u200Bไป\u200Bวาง\u200Bบน\u200Bกระดาน\u200Bเพื่อ\u200Bต่อ\u200Bกัน")]
    [InlineData("اسحب القطع إلى اللوحة لتركيب 135 قطعة")]
    public void A_text_wraps_evenly_between_words_and_shrinks_to_fit(string words)
    {
        var text = Ui.Body(_canvas, "Text").Sized(1000, 30);
        text.Value = words;
        // Measured while the text has room for a single line; the widths below are parts of this
        // one.
        var (oneLine, width) = (text.PreferredHeight, text.PreferredWidth);

        text.Sized(width * 0.85f, 30);
        Assert.Equal(2 * oneLine, text.PreferredHeight, tolerance: 1);
        Assert.True(text.Fits);

        text.Sized(width * 0.9f, 100);
        // Two even lines take about half the full width each; filling the first as far as it goes
        // would bring this close to 0.9.
        Assert.InRange(text.LineWidth / width, 0.4f, 0.7f);

        text.Sized(width * 0.5f, 30);
        Assert.False(text.Fits);
    }

    [Theory]
    [InlineData(
        "どうぞ\u200Bごゆっくり。\u200Bピースを\u200Bつなぐ\u200Bたびに\u200B保存されるので、\u200Bいつでも\u200B中断して\u200B続きから\u200B遊べます。"
    )]
    [InlineData(
        "「\u200B保存\u200B」\u200Bボタンを\u200B押すと\u200B、\u200Bデータは\u200Bすべて\u200Bこの\u200Bコンピューター内に\u200B保存されます\u200B。"
    )]
    public void A_marked_japanese_text_breaks_only_at_its_marks_and_never_before_a_closing_mark(string marked)
    {
        var text = Ui.Body(_canvas, "Text").Sized(1000, 400);
        text.Value = marked;
        float width = text.PreferredWidth;
        string[] phrases = marked.Split('\u200B');
        // Where each phrase starts once the marks are gone: lengths of 3 and 6 give starts of 0, 3
        // and 9. Line starts are counted the same way, so each has to be among these.
        int[] starts = [.. phrases.Select((_, i) => phrases[..i].Sum(phrase => phrase.Length))];

        foreach (float part in new[] { 0.2f, 0.35f, 0.5f, 0.65f, 0.8f })
        {
            text.Sized(width * part, 400);
            string[] lines = [.. text.Lines];
            int[] lineStarts = [.. lines.Select((_, i) => lines[..i].Sum(line => line.Length))];

            Assert.Equal(marked.Replace("\u200B", ""), string.Concat(lines));
            Assert.True(lines.Length > 1);
            Assert.All(lineStarts, start => Assert.Contains(start, starts));
            // The second text has marks right before some closing signs and after an opening one,
            // so a mark alone does not permit a break.
            Assert.DoesNotContain(lines, line => line[0] is '、' or '。' or '」' || line[^1] == '「');
        }
    }

    [Fact]
    public void Only_what_changed_is_drawn_again_and_a_steady_frame_allocates_nothing()
    {
        Ui.Body(Ui.Panel(_canvas, "Panel").Inset(40), "Text").Value = "Still";
        var mover = Ui.Box(_canvas, "Mover", Theme.Accent).At(Anchor.BottomLeft).Sized(10, 10);
        var list = new DrawList();
        Rect Frame(float x)
        {
            mover.SceneObject.Rect.AnchoredPosition = new Vector2(x, 0);
            _app.Step();
            return list.Update(density: 1);
        }

        // The first frame draws everything; the second moves nothing, so its changed area must be
        // empty.
        Frame(0);
        Assert.True(Frame(0).IsEmpty);
        Assert.Equal(0, Vector2.Distance(new(30, 10), Frame(20).Max), tolerance: 0.01);

        // The runtime now and then charges a thread for its own work; a frame that allocates shows in every round.
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => BytesAllocatedInARound()));

        long BytesAllocatedInARound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int x = 0; x < 50; x++)
                Frame(x);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_solid_among_the_ui_is_drawn_in_its_place_and_a_lifted_one_last()
    {
        var back = Ui.Box(_canvas, "Back", Theme.Paper).Fill();
        // Each solid gets its own copy of the cube, so that the draw calls can be told apart by
        // their mesh.
        Renderer Solid(string name) =>
            new SceneObject(name, back.Transform).Add(
                new Renderer { Mesh = Mesh.Cube.Copy(), Material = new(Shader.Lit) }
            );
        // Lifted is made first, so creation order alone would draw it before Seated.
        var (lifted, seated) = (Solid("Lifted"), Solid("Seated"));
        lifted.IsLifted = true;
        Ui.Box(_canvas, "Front", Theme.Ink).Fill();
        var list = new DrawList();

        list.Update(density: 1);

        // OfType also drops the calls that carry no mesh.
        Assert.Equal(
            [Mesh.Quad, seated.Mesh, Mesh.Quad, lifted.Mesh],
            list.Calls.ToArray().Select(call => call.Mesh).OfType<Mesh?>()
        );
    }

    private Button Button(SceneObject parent, string name)
    {
        var button = Ui.QuietButton(parent, name, sound: null);
        button.Clicked += () => _events.Add(name);
        return button;
    }
}
