namespace Jigsaw.Assets.Pictures;

/// <summary>
/// A puzzle picture. Each subclass lives in a file of its own name and is found without being listed.
/// </summary>
internal abstract class Picture(int seed) : Painter(Width, Height, seed)
{
    public const int Width = 2000;
    public const int Height = 1200;

    public static IEnumerable<Recipe> Recipes =>
        from type in typeof(Picture).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Picture)) && !type.IsAbstract
        select new Recipe(
            $"picture/{type.Name}",
            ["tools/assets/painting", $"tools/assets/pictures/{type.Name}.cs"],
            output =>
            {
                using var picture = (Picture)Activator.CreateInstance(type)!;
                picture.Canvas.Clear(SKColors.White);
                picture.Paint();
                output.WritePng($"pictures/{type.Name}.png", picture.Bitmap);
            }
        );

    protected abstract void Paint();
}
