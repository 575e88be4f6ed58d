using Jigsaw.Content;
using Jigsaw.Engine;

namespace Jigsaw.Assets.Packing;

/// <summary>A row of the picture table, and the file that its picture is made from.</summary>
/// <param name="Master">The user's own file of that name, else the painted one.</param>
/// <param name="Source">The file that changes when the picture does.</param>
internal sealed record PictureRow(string Thumbnail, string Image, bool IsBuiltIn, string Master, string Source)
{
    private const int HeaderLines = 4;
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    /// <exception cref="InvalidDataException">A row is malformed, or names a picture that does not exist.</exception>
    public static List<PictureRow> ReadAll(Workshop workshop)
    {
        string table = File.ReadAllText(Path.Combine(workshop.Repository, "assets/tables/ThumbnailTable.csv"));
        return [.. TableFormat.Rows(table, HeaderLines).Select(line => Read(line, workshop))];
    }

    private static PictureRow Read(string line, Workshop workshop)
    {
        if (TableFormat.Split(line) is not [var id, _, var thumbnail, var image, var builtIn, ..])
            throw new InvalidDataException(
                $"ThumbnailTable: the row \"{line.Trim()}\" needs five fields and a CRLF line end."
            );
        if (SafePath.Within(workshop.Output, thumbnail) is null || SafePath.Within(workshop.Output, image) is null)
            throw new InvalidDataException($"ThumbnailTable: row {id} has a path that is empty or leads upwards.");

        string name = Path.GetFileName(image);
        string? own = OwnPicture(workshop, name);
        string master = own ?? Path.Combine(workshop.Output, "pictures", name + ".png");
        return File.Exists(master)
            ? new PictureRow(
                thumbnail,
                image,
                builtIn.Trim() == "1",
                master,
                own ?? workshop.StampOf($"picture/{name}")
            )
            : throw new InvalidDataException(
                $"ThumbnailTable: row {id} names the picture {name}, which is neither painted nor in assets/pictures."
            );
    }

    private static string? OwnPicture(Workshop workshop, string name)
    {
        var folder = new DirectoryInfo(Path.Combine(workshop.Repository, "assets/pictures"));
        return (folder.Exists ? folder.GetFiles(name + ".*") : [])
            .Where(file => Extensions.Contains(file.Extension, StringComparer.OrdinalIgnoreCase))
            .Min(file => file.FullName);
    }
}
