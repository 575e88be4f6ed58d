namespace Jigsaw.Generic;

/// <summary>Says that something is running in the background, until its owner hides it.</summary>
public sealed class IndicatorPopup : MessagePopup
{
    protected override void InitComponent()
    {
        base.InitComponent();
        _type = EPopup.Indicator;
    }

    public sealed class IndicatorParam : MessageParam;
}
