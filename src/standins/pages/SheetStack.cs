namespace Jigsaw.StandIns;

/// <summary>The canvas of the stand-ins' pages, over all else. The back key only closes the top page.</summary>
internal sealed class SheetStack : Component
{
    /// <summary>Narrower than the game's canvas, so that a page is still large on an upright screen.</summary>
    private static readonly Vector2 Room = new(960, 720);

    private static readonly ProcessWide<SheetStack> Shared = new(Build);

    private EventSystem _spareEvents = null!;

    public static SceneObject Root => Shared.Value.SceneObject;

    private IEnumerable<Sheet> Sheets => Transform.Children.Select(child => child.SceneObject.Get<Sheet>()!);

    protected override void OnCreate() => Input.BackPressedEarly += CloseTop;

    // A scene without UI has no event system, and its pages still need one.
    protected override void OnUpdate()
    {
        bool isNeeded = Transform.Children.Count > 0 && (EventSystem.Current ?? _spareEvents) == _spareEvents;
        _spareEvents.Enabled = isNeeded;
    }

    private static SheetStack Build()
    {
        var root = SceneObject.CreateUi("StandIns");
        root.SurviveSceneLoads();
        root.Add(new Canvas { Order = int.MaxValue, ReferenceSize = Room });
        return root.Add(new SheetStack { _spareEvents = root.Add(new EventSystem { Enabled = false }) });
    }

    private void CloseTop()
    {
        if (Sheets.LastOrDefault(sheet => sheet.IsOpen) is not { } top)
            return;

        Input.ConsumeBack();
        top.Close();
    }
}
