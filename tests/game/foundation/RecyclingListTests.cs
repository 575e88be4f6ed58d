/*
 * Drives an InfiniteScrollViewUI with simulated pointer and wheel input and checks how far its
 * cells have moved. Open builds the list in a viewport 600 high, Grab starts a drag on the first
 * cell, and Pull moves the pointer to a given distance from there. Scrolled works the offset back
 * from the cells on screen, so a cell recycled to a wrong place or index fails the test. Open must
 * come first, since it sets the list that the other steps act on.
 */
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Tests.Foundation;

public sealed class RecyclingListTests : IDisposable
{
    private const float CellSize = 100;
    private const float ViewportHeight = 600;
    private const string CellPath = "Tests/Cell";

    private static readonly Vector2 OnFirstCell = new(640, 610);

    private readonly TestApp _game = new();
    private NumberList _list = null!;

    /// <summary>
    /// How far the list has scrolled, judged by where each cell is seen and what it shows. All must agree.
    /// </summary>
    private float Scrolled
    {
        get
        {
            // The resting height of the first cell's centre in a centred viewport: (720 + 600 -
            // 100) / 2 = 610 on a screen 720 high. Cell 3 rests 300 lower, so adding its index
            // times the cell size gives 0 before any scroll.
            float top = (Screen.Height + ViewportHeight - CellSize) / 2;
            var byCell = Scenes
                .FindAll<Cell>()
                .Select(cell =>
                    MathF.Round(Inspection.ScreenCentre(cell.SceneObject).Y - top + cell.ContentIndex * CellSize)
                );
            return Assert.Single(byCell.Distinct());
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_items_stay_under_the_pointer_through_steps_of_any_size()
    {
        Open(items: 100);
        Grab();

        // Distances count from the grab, not from the last step, so 2050 after 6401 pulls back by
        // 4351. They stay below 9400, the end of 100 cells in this viewport, where resistance
        // would spoil the equality.
        foreach (float distance in new float[] { 60, 899, 900, 1000, 1099, 6400, 6401, 2050, 9390, 30, 1500 })
        {
            Pull(distance);
            Assert.Equal(distance, Scrolled);
        }

        // The count must not grow with the distance, which shows that cells are reused.
        Assert.Equal(InfiniteScrollViewUI.BASIC_SCROLL_ELEMENT_NUMBER, Scenes.FindAll<Cell>().Count);
    }

    [Theory]
    [InlineData(3, 80, 0)]
    [InlineData(20, -2000, 0)]
    [InlineData(20, 4000, 1400)]
    public void A_drag_past_an_end_is_resisted_and_springs_back(int items, float distance, float end)
    {
        Open(items);
        Grab();

        Pull(distance);
        // The share of the overshoot that the list follows. A pull to 4000 with the end at 20 *
        // 100 - 600 = 1400 overshoots by 2600, so the list may pass its end by 26 to 312.
        Assert.InRange((Scrolled - end) / (distance - end), 0.01f, 0.12f);
        _game.Release();
        _game.Wait(2);

        Assert.Equal(end, Scrolled);
    }

    [Theory]
    [InlineData(0, 1300, 1400)]
    [InlineData(0.2f, 1200, 1200)]
    public void A_flick_glides_on_unless_the_pointer_rested_first(float rest, float least, float most)
    {
        Open(items: 100);
        Grab();
        for (int distance = 20; distance <= 1200; distance += 20)
            Pull(distance);

        _game.Wait(rest);
        _game.Release();
        _game.Wait(2);

        Assert.InRange(Scrolled, least, most);
    }

    [Fact]
    public void A_list_that_is_stopped_during_a_drag_stays_where_it_is()
    {
        Open(items: 100);
        Grab();
        Pull(2000);

        _list.DisableScroll();
        Pull(2100);
        _game.Release();
        _game.Wait(1);

        Assert.Equal(2000, Scrolled);
    }

    [Fact]
    public void A_drag_on_the_empty_part_of_a_short_list_springs_back_too()
    {
        Open(items: 2);

        _game.Drag(new Vector2(640, 200), new Vector2(640, 600));
        _game.Wait(2);

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_wheel_scrolls_a_cell_a_notch_and_stops_at_the_ends()
    {
        Open(items: 40);
        Input.Queue.Hover(OnFirstCell);

        // Each entry turns the wheel three times and goes on from the last offset: 3 notches give
        // 300, the next 150 stop at 40 * 100 - 600 = 3400, 6 back give 2800, and the rest stop at
        // 0.
        foreach (var (notches, scrolled) in new (float, float)[] { (-1, 300), (-50, 3400), (2, 2800), (50, 0) })
        {
            for (int turn = 0; turn < 3; turn++)
            {
                Input.Queue.TurnWheel(notches);
                _game.Step(2);
            }

            _game.Wait(1);
            Assert.Equal(scrolled, Scrolled);
        }
    }

    private void Open(int items)
    {
        // The template must be registered before the list is initialised, because NumberList names
        // it by CellPath.
        _game.App.Catalogue.AddUiTemplate(
            CellPath,
            root => root.Sized(0, CellSize).Add(new Image { TakesPointer = true }).SceneObject.Add<Cell>()
        );
        _game.Load(
            "List",
            () =>
            {
                var scroll = Ui.ScrollList(Ui.MainCanvas(), "List", new VerticalLayout { FitsHeight = true });
                var viewport = scroll.SceneObject.At(Anchor.Centre).Sized(200, ViewportHeight);
                _list = viewport.Add(
                    new NumberList(items)
                    {
                        ContentsPanelTransform = scroll.Content,
                        ScrollRectTransform = viewport.Rect,
                    }
                );
            }
        );
        _list.Initialize(new InfiniteScrollBaseParm());
    }

    /// <summary>Begins a drag with a sideways move, so that all later movement scrolls.</summary>
    private void Grab()
    {
        _game.Press(OnFirstCell - new Vector2(20, 0));
        _game.Move(OnFirstCell);
    }

    private void Pull(float distance) => _game.Move(OnFirstCell + new Vector2(0, distance));

    private sealed class NumberList(int items) : InfiniteScrollViewUI
    {
        public override string GetResourcePath() => CellPath;

        public override int GetMaxItemElementNum() => items;

        /// <summary>
        /// A list shorter than the basic number gets only as many cells as it has items.
        /// </summary>
        public override void SetBasicItemCellNum(InfiniteScrollBaseParm param) =>
            _usuableScrollCellNum = Math.Min(items, BASIC_SCROLL_ELEMENT_NUMBER);
    }

    private sealed class Cell : InfiniteScrollItemCell
    {
        public Cell() => _cellSize = CellSize;
    }
}
