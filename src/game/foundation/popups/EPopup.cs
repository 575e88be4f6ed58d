namespace Jigsaw.Generic;

/// <summary>The kinds of popup. A kind's name is also that of its template.</summary>
public enum EPopup
{
    EmbaddedMessageButton,
    EmbaddedOneButton,
    EmbaddedTwoButton,
    Message,
    OneButton,
    TwoButton,
    TitleMessage,
    TitleOneButton,
    TitleTwoButton,
    Indicator,
    SelectLevel,
    Setting,
    History,
    InGameSystemMenuPopup,
    InGamePanelPopup,
    InGamePreviewPopup,
    Count,
    None,
}
