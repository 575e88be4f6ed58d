using System.Diagnostics.CodeAnalysis;

namespace Jigsaw.Services;

public sealed partial class QuarnManager
{
    public delegate bool IsNeededToShowDel();

    public delegate void ShowTermsDel();

    public delegate bool IsDoneDel();

    public delegate bool IsNightPushEnabledDel();

    /// <summary>How the manager reaches the terms screen, which comes before the first sign-in.</summary>
    public sealed record TermsParam(
        IsNeededToShowDel? isNeededToShowFunc,
        ShowTermsDel? showTermsFunc,
        IsDoneDel? isDoneFunc,
        IsNightPushEnabledDel? isNightPushEnabledFunc
    )
    {
        [MemberNotNullWhen(true, nameof(isNeededToShowFunc), nameof(showTermsFunc), nameof(isDoneFunc))]
        public bool IsValid => isNeededToShowFunc is not null && showTermsFunc is not null && isDoneFunc is not null;
    }
}
