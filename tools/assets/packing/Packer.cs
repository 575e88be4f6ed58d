/*
 * Describes the packing as recipes and hands them to the workshop in two rounds. The first round
 * copies the tables and prints a thumbnail and a full picture for each row of the picture table.
 * The second zips tables, thumbnails and samples into bundles below the content server's folder.
 * Export copies that folder elsewhere, so it needs the output of an earlier Run.
 */
using Jigsaw.Assets.Pictures;
using Jigsaw.Engine;

namespace Jigsaw.Assets.Packing;

/// <summary>
/// Puts the tables and the pictures where the game looks for them: built in, or on the content server.
/// </summary>
internal sealed class Packer(Workshop workshop)
{
    private const string Server = "content-server";
    private const string Tables = "assets/tables";
    private const string SampleBundles = "assets/sample-bundles";
    private const string OwnCode = "tools/assets/packing";
    private const int ThumbnailWidth = 500;
    private const int ThumbnailHeight = 300;

    private string[] TableFiles => Directory.GetFiles(Path.Combine(workshop.Repository, Tables), "*.csv");

    /// <exception cref="InvalidDataException">The picture table, or a picture that it names, is at fault.</exception>
    public void Run()
    {
        var pictures = PictureRow.ReadAll(workshop);
        workshop.Run([BuiltInTables(), .. pictures.Select(Printing)]);
        // This must follow the first round: GameBundles asks for the stamps of the printing
        // recipes while it is being put together, and its body reads the thumbnails that they
        // wrote.
        workshop.Run([GameBundles([.. pictures.Where(picture => !picture.IsBuiltIn)]), .. SampleCatalogue()]);
    }

    /// <summary>Copies the content server's files to a folder that will be served at an address.</summary>
    public void Export(string folder, string address)
    {
        string shipped = Path.Combine(workshop.Output, Server);
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            WholeFile.Write(copy, File.ReadAllBytes(file));
            // The catalogues, found by their file name, hold the shipped address and are written
            // again with the new one. Its closing slash is cut because the catalogue's text goes
            // on with a slash of its own.
            if (Path.GetFileName(file) == BundleFolder.CatalogueName)
                File.WriteAllText(copy, File.ReadAllText(file).Replace(Http.ShippedServer, address.TrimEnd('/')));
        }
    }

    private static string PrintingName(PictureRow picture) => $"pack/pictures/{picture.Image}";

    /// <summary>
    /// Thumbnails of downloaded pictures lie outside the server's folder, so Export does not copy
    /// them singly; they get there inside the bundles.
    /// </summary>
    private static string ThumbnailFile(PictureRow picture) =>
        $"{(picture.IsBuiltIn ? "resources" : "thumbnails")}/{picture.Thumbnail}.jpg";

    /// <summary>
    /// The thumbnail's folder, in lower case, names the bundle: "Animals/Cats/Tabby" goes into
    /// "jigsaw/animals/cats", and a thumbnail without a folder into "jigsaw".
    /// </summary>
    private static string BundleOf(PictureRow picture) =>
        string.Join('/', ["jigsaw", .. picture.Thumbnail.ToLowerInvariant().Split('/')[..^1]]);

    private static void WriteBundles(RecipeOutput output, string path, IEnumerable<BundleDraft> bundles) =>
        BundleFolder.Write(output, $"{Server}/{path}", $"{Http.ShippedServer}/{path}", [.. bundles]);

    private static Recipe Printing(PictureRow picture) =>
        new(
            PrintingName(picture),
            [OwnCode, picture.Source],
            output =>
            {
                using var thumbnail = Prints.Of(picture.Master, ThumbnailWidth, ThumbnailHeight);
                output.WriteJpeg(ThumbnailFile(picture), thumbnail, quality: 88);
                using var full = Prints.Of(picture.Master, Picture.Width, Picture.Height);
                if (picture.IsBuiltIn)
                    output.WriteJpeg($"resources/{picture.Image}.jpg", full);
                else
                    output.WritePng($"{Server}/ZimraJigsaw/Resource/{picture.Image}.png", full);
            }
        )
        {
            // The thumbnail's path and the built-in flag decide where the files go, yet neither
            // the recipe's name nor its inputs contain them.
            Settings = $"{picture.Thumbnail} {picture.IsBuiltIn}",
        };

    private Recipe BuiltInTables() =>
        new(
            "pack/tables",
            [OwnCode, Tables],
            output =>
            {
                foreach (string file in TableFiles)
                {
                    string kind = file.EndsWith("GameText.csv", StringComparison.Ordinal) ? "GameText" : "GameData";
                    output.Write($"resources/DataTable/{kind}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
                }
            }
        );

    /// <summary>
    /// The stamps of the printings stand among the inputs in place of the thumbnails themselves.
    /// OfFiles keys files by bare name, so two rows with the same thumbnail would make it throw.
    /// </summary>
    private Recipe GameBundles(PictureRow[] downloaded) =>
        new(
            "pack/bundles",
            [OwnCode, Tables, .. downloaded.Select(picture => workshop.StampOf(PrintingName(picture)))],
            output =>
                WriteBundles(
                    output,
                    "ZimraJigsaw/AssetBundle",
                    downloaded
                        .GroupBy(BundleOf, picture => Path.Combine(workshop.Output, ThumbnailFile(picture)))
                        .Select(thumbnails => BundleDraft.OfFiles(thumbnails.Key, thumbnails))
                        .Prepend(BundleDraft.OfFiles("jigsaw/datatable", TableFiles))
                )
        );

    /// <summary>
    /// The developer samples' catalogue: one bundle of each folder that has files, named like its path.
    /// </summary>
    private IEnumerable<Recipe> SampleCatalogue()
    {
        string root = Path.Combine(workshop.Repository, SampleBundles);
        if (!Directory.Exists(root))
            yield break;

        // Sorting comes before grouping, as groups keep the order in which their first files
        // appear, and the catalogue lists bundles in that order. The files are read later, when
        // the recipe's body walks this query.
        var bundles = Directory
            .GetFiles(root, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .GroupBy(file => Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/'))
            .Select(files => BundleDraft.OfFiles(files.Key, files));
        yield return new Recipe(
            "pack/samples",
            [OwnCode, SampleBundles],
            output => WriteBundles(output, "Sample", bundles)
        );
    }
}
