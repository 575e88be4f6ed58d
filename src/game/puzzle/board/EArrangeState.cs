namespace Jigsaw.Puzzle;

/// <summary>How the loose pieces are laid out.</summary>
public enum EArrangeState
{
    /// <summary>In rings around the board.</summary>
    BasicArrange,

    /// <summary>Edge pieces beside their edge, the others over the board.</summary>
    HelpArrange,

    /// <summary>In the tray.</summary>
    ScrollArrange,
    Count,
}
