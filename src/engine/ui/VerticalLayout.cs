namespace Jigsaw.Engine;

/// <summary>
/// A column. An item is as wide as the column unless it prefers a width; it is as high as it prefers, else as its
/// text or its own fitting layout needs, else as it is.
/// </summary>
public sealed class VerticalLayout : Layout
{
    private protected override float Arrange(List<RectTransform> items, Vector2 room)
    {
        float top = 0;
        foreach (var item in items)
        {
            var element = item.SceneObject.Get<LayoutElement>();
            float width = element?.PreferredWidth ?? room.X;
            var corner = new Vector2((room.X - width) / 2, top);

            // The width first, since a text's height follows from it.
            Put(item, corner, new Vector2(width, item.Size.Y));
            if (item.SceneObject.Get<Layout>() is { FitsHeight: true } inner)
                inner.Arrange();
            float height = element?.PreferredHeight ?? item.SceneObject.Get<Text>()?.PreferredHeight ?? item.Size.Y;
            Put(item, corner, new Vector2(width, height));
            top += height + Spacing;
        }

        return MathF.Max(0, top - Spacing);
    }
}
