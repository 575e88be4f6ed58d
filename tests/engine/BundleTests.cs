/*
 * Packs small files into a bundle in memory and loads them back, to check how JSON becomes scene
 * objects and how bad content is refused. BundleOf supplies the bundle, and the TestApp provides
 * the scene that templates are built in.
 */
using System.Text;
using Jigsaw.Assets.Packing;

namespace Jigsaw.Tests.Engine;

public sealed class BundleTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_template_is_built_from_its_json_with_the_bundles_pictures()
    {
        // The label's size holds a word in place of a number. The whole size is then ignored, the
        // -20 too, so the anchors alone stretch the label to its parent's 200 by 100.
        var bundle = BundleOf(
            "Card.template",
            """
            { "rect": { "size": [200, 100] }, "components": [{ "type": "Image", "picture": "dot" }], "children": [
                { "name": "Label", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [-20, "wide"] },
                  "components": [{ "type": "Text", "value": "Hello", "colour": "#FF0000" }] }
            ] }
            """
        );

        // Names are found whatever their case.
        var card = Assert.IsType<Template>(bundle.Load("CARD")).Instantiate();

        var label = _app.Find("Card(Clone)/Label");
        Assert.Same(bundle.Load("Dot"), card.Get<Image>()!.Sprite!.TextureFor(1, 1));
        Assert.Equal(("Hello", new Colour(1, 0, 0)), (label.Get<Text>()!.Value, label.Get<Text>()!.Colour));
        Assert.Equal(new Vector2(200, 100), label.Rect.Size);
        // Asking for the wrong type gives null, not an exception.
        Assert.Null(bundle.Load("Card", typeof(Texture)));
    }

    /// <summary>
    /// Packing and loading both happen inside the asserted call, so the refusal may come from
    /// either.
    /// </summary>
    [Theory]
    [InlineData("Bad.template", """{ "components": [{ "type": "Jigsaw.Generic.SoundController" }] }""")]
    [InlineData("Bad.template", """{ "children": 7 }""")]
    [InlineData("Bad.scene", "[{")]
    [InlineData("Bad.manifest", """{ "a": { "hash": "0" } }""")]
    [InlineData("Bad.png", "no picture")]
    public void A_malformed_asset_or_an_unlisted_component_is_refused(string file, string content) =>
        Assert.Throws<InvalidDataException>(() => BundleOf(file, content).Load("Bad"));

    private static Bundle BundleOf(string file, string content)
    {
        Dictionary<string, byte[]> files = new()
        {
            [file] = Encoding.UTF8.GetBytes(content),
            ["Dot.png"] = Texture.White.EncodePng(),
        };
        return new Bundle(new BundleDraft("test", files).Zip());
    }
}
