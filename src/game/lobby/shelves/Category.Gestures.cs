/*
 * Decides what a touch on the category screen means. A press notes the shelf under the pointer;
 * movement while held may turn it into a drag, handed to that shelf or to the camera; a release
 * without a drag starts the full download or chooses a box. ClearPick ends the touch either way,
 * so the next one starts from nothing. The wheel is handled apart, and only while no pointer is
 * held.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

public sealed partial class Category
{
    /// <summary>The share of the screen's width that a touch must travel, on either axis, to become a drag.</summary>
    private const float DragThreshold = 0.03f;

    private int _pickedShelfIndex = InvalidDefine.InvalidValue;
    /// <summary>
    /// Sums the distance on each axis without its sign, so moving to and fro adds up rather than
    /// cancels.
    /// </summary>
    private Vector2 _directionDeterminer;
    private bool _isDragging;
    private float _wheelNotches;

    public enum EDirection
    {
        Horizontal,
        Vertical,
        None,
    }

    /// <summary>The shelf under a touch that has not yet become a drag.</summary>
    public Shelf? PickedShelf => _shelfList.ElementAtOrDefault(_pickedShelfIndex);

    /// <summary>Whether a tap could choose a box: not during a drag, and not behind the heading.</summary>
    internal bool IsPointedAt(PuzzleBox box) =>
        !_isDragging && Pointer.IsOn(box.Collider, _objects.categoryCamera) && !IsPointerOnHeader();

    private bool IsPointerOnHeader() => Pointer.IsOn(_objects.headerCollider, _objects.categoryCamera);

    private void WatchInput()
    {
        if (Input.PointerPressed)
            _pickedShelfIndex = GetPickedShelfIndex();
        if (Input.PointerHeld && PickedShelf is { } shelf)
            BeginDragOnceDecided(shelf);
        if (Input.PointerReleased)
        {
            // An upward drag often ends on the download button.
            if (!_isDragging && !CheckDownloadAll())
                ChoosePuzzleBox();
            ClearPick();
        }

        if (Input.Wheel != 0 && !Input.PointerHeld && Helper.IsValidTouch(Input.PointerPosition))
            ScrollByWheel();
    }

    private int GetPickedShelfIndex()
    {
        int index = _shelfList.FindIndex(shelf => Pointer.IsOn(shelf.Collider, _objects.categoryCamera));
        // The heading covers shelves that have scrolled behind it, so a press there picks none.
        return index < 0 || IsPointerOnHeader() ? InvalidDefine.InvalidValue : index;
    }

    private void BeginDragOnceDecided(Shelf shelf)
    {
        var direction = DetermineDirection();
        if (direction == EDirection.None)
            return;

        ScrollableObject dragged = direction == EDirection.Vertical ? _scrollableCamera : shelf;
        dragged.OnScrollable();
        Log.Info("Picked Shelf : {0}, Diection : {1}", _pickedShelfIndex, direction);
        // Comes before the flag is raised, because ClearPick lowers it as well.
        ClearPick();
        _isDragging = true;
    }

    private EDirection DetermineDirection()
    {
        // Only the first touch counts, and only in a frame in which it moved.
        if (Input.Touches is not [{ Phase: TouchPhase.Moved, Delta: var moved }, ..])
            return EDirection.None;

        Log.Info("{0}, {1} + {2}, {3}", _directionDeterminer.X, _directionDeterminer.Y, moved.X, moved.Y);
        // With sums worth 0.02 and 0.01 of the screen's width nothing is decided; 0.035 and 0.01
        // make a horizontal drag, and a tie goes to horizontal too.
        var sums = _directionDeterminer += Vector2.Abs(moved);
        return Helper.GetScaledScreenX(MathF.Max(sums.X, sums.Y)) < DragThreshold ? EDirection.None
            : sums.X >= sums.Y ? EDirection.Horizontal
            : EDirection.Vertical;
    }

    private void ChoosePuzzleBox()
    {
        Log.Info("Picked Shelf Check");
        if (PickedShelf is not { } shelf)
            return;

        Log.Info("Choose Box");
        if (shelf.ChoosePuzzleBox() is not { } box)
            return;

        if (ResourceManager.Instance.IsLoadableOriginalImage(box.ThumbnailTable.TID))
        {
            _particalCategoryOrganizer.OnSelectPuzzleBox(box);
            Log.Info("Progress play game with image({0})", box.ThumbnailTable.ImageURL);
        }
        else
            DownloadAndChoose(box);
    }

    /// <summary>Moves a shelf a notch. A touchpad turns the wheel by fractions, which add up.</summary>
    private void ScrollByWheel()
    {
        // Three turns of 0.4 leave -0.4, -0.8 and then -1.2, of which -1 goes to ScrollBy and -0.2
        // is kept. A negative step moves the camera up, towards the first shelf.
        _wheelNotches -= Input.Wheel;
        int whole = (int)_wheelNotches;
        _wheelNotches -= whole;
        _scrollableCamera.ScrollBy(whole);
    }

    private void ClearPick() =>
        (_pickedShelfIndex, _directionDeterminer, _isDragging) = (InvalidDefine.InvalidValue, Vector2.Zero, false);
}
