namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    private bool _filterFlag;

    /// <summary>Set for good once no loose edge piece is left.</summary>
    private bool _filterImposibbleFlag;

    private Action<bool>? _buttenImageSetFunc;

    private bool HasLooseEdgePiece =>
        _entirePieceListForThisGame.Exists(static piece => !piece.JointToBackgroundFlag && piece.CheckPieceIsEdge());

    /// <summary>Switches the edge filter, which hides all loose pieces but the single ones with a flat side.</summary>
    /// <param name="buttenImageSetFunc">Is told the new state, and later that the filter has retired.</param>
    public void AdjustFilter(Action<bool> buttenImageSetFunc)
    {
        FinishTurns();
        if (_filterImposibbleFlag)
            return;

        _buttenImageSetFunc = buttenImageSetFunc;
        SwitchFilter(!_filterFlag);
    }

    public void PreDecideInitState() => _filterImposibbleFlag = !HasLooseEdgePiece;

    private void SwitchFilter(bool isOn)
    {
        _filterFlag = isOn;
        foreach (var piece in _entirePieceListForThisGame)
        {
            if (isOn)
                piece.MakePieceFilterEnable();
            else
                piece.MakePieceFilterDisable();
        }
        _buttenImageSetFunc?.Invoke(isOn);
        if (_arrangeState == EArrangeState.ScrollArrange)
            PieceSideScrollView!.AdjustFilter();
    }
}
