namespace Jigsaw.Generic;

public partial class InfiniteScrollViewUI : IWheelHandler
{
    /// <summary>Divides a movement past an end.</summary>
    private const float _elasticResistance = 15.4f;

    private const float _frictionalResistance = 20.4f;

    /// <summary>The share of the remaining way that a glide or a return goes in a frame.</summary>
    private const float GlideShare = 0.1f;

    /// <summary>How quickly a turn of the wheel is worked off, per second.</summary>
    private const float WheelSpeed = 16;

    private Routine? _interiaRoutine;
    private Routine? _elasticRoutine;
    private Routine? _wheelRoutine;
    private float _wheelDistanceLeft;

    /// <summary>
    /// When false, the scroll rect leaves the content where it is, and a drag means nothing to the list.
    /// </summary>
    private bool FollowsPointer => _scrollRect is { IsRunning: true, Vertical: true };

    public void BeginCheckScrollMoving()
    {
        if (_currentLastItemCount == 0)
            _currentLastItemCount = _usuableScrollCellNum;
        (_addedItemNum, _lastNoneRevisionScrollPosition) = (0, ContentY);
        StopAllRoutines();
    }

    public void OnCheckScrollMoving()
    {
        UpdateScrollTimeDiff();
        if (FollowsPointer)
            ModifyScrollFactorForInfiniteScrollMove(ContentY);
    }

    public void EndCheckScrollMoving(float endScrollVelocity)
    {
        float distance = MathF.Truncate(endScrollVelocity * MathF.Sqrt(0.5f / _frictionalResistance));
        if (distance != 0 && FollowsPointer)
            _interiaRoutine = StartRoutine(ProcessInteriaMove(distance));
        else
            ReturnIfAtEnd();
    }

    public void StopInteriaMove() => _interiaRoutine?.Stop();

    /// <summary>Scrolls by one cell a notch, and stops at the ends without a bounce.</summary>
    public void OnWheel(float notches)
    {
        if (_scrollRect is not { IsRunning: true })
            return;

        float wanted = (_wheelRoutine is { IsDone: false } ? _wheelDistanceLeft : 0) - notches * _cellSize;
        BeginCheckScrollMoving();
        _wheelDistanceLeft = WithinEnds(wanted);
        _wheelRoutine = StartRoutine(ProcessWheelMove());
    }

    /// <summary>Scrolls at once, as far as the ends allow.</summary>
    public void ScrollBy(float distance)
    {
        BeginCheckScrollMoving();
        ModifyScrollFactorForInfiniteScrollMove(ContentY + WithinEnds(distance));
    }

    private float WithinEnds(float distance)
    {
        float toBegin = -ContentY - LengthOf(_currentLastItemCount - _usuableScrollCellNum);
        float toEnd = _maxScrollPositionForUpward - ContentY + LengthOf(GetMaxItemElementNum() - _currentLastItemCount);
        return MathF.Max(toBegin, MathF.Min(distance, toEnd));
    }

    private float LengthOf(int items) => _cellSize * items / GetRowItemCellNum();

    protected void StopMoving()
    {
        StopInteriaMove();
        _elasticRoutine?.Stop();
        _wheelRoutine?.Stop();
    }

    /// <summary>Scrolls to a position that is counted as if no cell had changed ends.</summary>
    private void ModifyScrollFactorForInfiniteScrollMove(float position)
    {
        foreach (float step in DivideScrollPositionDiff(position - _lastNoneRevisionScrollPosition))
        {
            bool forward = CheckDirectionDiff(step);
            bool isPastEnd = forward ? _isScrolledToEnd : _isScrolledToBegin;
            _lastNoneRevisionScrollPosition += isPastEnd ? step / _elasticResistance : step;
            Recycle(forward);
        }

        ContentY = _lastRevisionScrollPosition;
    }

    /// <summary>Equal steps of less than a cell, since each step moves one row at most.</summary>
    private IEnumerable<float> DivideScrollPositionDiff(float diff)
    {
        int count = MathF.Abs(diff) < _cellSize ? 1 : (int)(MathF.Abs(diff) / MathF.Max(_cellSize - 1, 1)) + 1;
        return Enumerable.Repeat(diff / count, count);
    }

    private IEnumerator<Wait> ProcessInteriaMove(float distance)
    {
        float position = _lastNoneRevisionScrollPosition;
        float target = position + distance;
        for (bool isFirstStep = true; Round(position) != Round(target); isFirstStep = false)
        {
            position = float.Lerp(position, target, GlideShare);
            ModifyScrollFactorForInfiniteScrollMove(position);
            if (!isFirstStep && _isElasticMoveBeginable)
                break;
            yield return Wait.EndOfFrame;
        }

        ReturnIfAtEnd();
    }

    private void ReturnIfAtEnd()
    {
        if (!_isElasticMoveBeginable)
            return;

        StopAllRoutines();
        _elasticRoutine = StartRoutine(ProcessElasticMove());
    }

    private IEnumerator<Wait> ProcessElasticMove()
    {
        int target = _isScrolledToEnd ? _maxScrollPositionForUpward : _maxScrollPositionForDownward;
        for (float position = ContentY; Round(position) != target; )
        {
            position = float.Lerp(position, target, GlideShare);
            ContentY = Round(position);
            yield return Wait.EndOfFrame;
        }

        _lastNoneRevisionScrollPosition = target + _cellSize * _addedItemNum;
    }

    private IEnumerator<Wait> ProcessWheelMove()
    {
        while (_wheelDistanceLeft != 0)
        {
            float share = MathF.Abs(_wheelDistanceLeft) < 1 ? 1 : 1 - MathF.Exp(-WheelSpeed * Time.Delta);
            float step = _wheelDistanceLeft * share;
            _wheelDistanceLeft -= step;
            ModifyScrollFactorForInfiniteScrollMove(_lastNoneRevisionScrollPosition + step);
            yield return Wait.Frame;
        }
    }
}
