using Jigsaw.Samples;

namespace Jigsaw.Tests.Samples;

/// <summary>The SDK test application in the hands of a tester.</summary>
internal sealed class SdkTester : TestApp
{
    public SdkTester(string scene = "SdkTest", TestDevice? device = null)
        : base(device)
    {
        Load(scene);
        Wait(1);
    }

    public string Shown => Find("ScrollView").GetInChildren<Text>()!.Value;

    public string[] Labels =>
        [.. Page.GetAllInChildren<Text>().Where(text => text.SceneObject.Name == "Label").Select(text => text.Value)];

    public string[] Buttons => [.. Page.GetAllInChildren<Button>().Select(button => button.SceneObject.Name)];

    public string[] UsableButtons =>
        [
            .. Page.GetAllInChildren<Button>()
                .Where(button => button.IsInteractable)
                .Select(button => button.SceneObject.Name),
        ];

    /// <summary>The list of the screen's controls.</summary>
    public ScrollRect List => Page.Get<ScrollRect>()!;

    private SceneObject Page => Find("Sheet/Page");

    /// <summary>Turns the wheel over the page; a negative turn goes towards its end.</summary>
    public void Scroll(float notches)
    {
        Input.Queue.Hover(Page.GetInParents<Canvas>()!.ScreenRect(Page.Rect).Centre);
        Input.Queue.TurnWheel(notches);
        Wait(1);
    }

    /// <summary>Clicks buttons one after another, each after the last has been answered.</summary>
    public void Use(params string[] labels)
    {
        foreach (string label in labels)
        {
            Click(label);
            Wait(1);
            Assert.False(Utils.RequestedAPI);
        }
    }

    /// <summary>Clicks a button, turning the wheel first if it is out of sight.</summary>
    public void Click(string label)
    {
        string path = "Page/Content/" + label;
        var view = Page.GetInParents<Canvas>()!.ScreenRect(Page.Rect);
        Input.Queue.Hover(view.Centre);
        for (int turns = 0; !view.Contains(PlaceOf(path)); turns++)
        {
            Assert.True(turns < 10, $"{label} cannot be reached.");
            Input.Queue.TurnWheel(MathF.Sign(PlaceOf(path).Y - view.Centre.Y));
            Wait(0.6f);
        }

        Tap(path);
    }
}
