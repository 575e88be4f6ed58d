/*
 * Builds the game's assets from the command line. It gathers the recipes of all the kinds of
 * asset, lets the workshop run the stale ones whose names begin with the given prefix, and, when
 * there is no prefix, goes on to pack the results. Export and the contact sheet belong to packing,
 * so they have no effect together with a prefix.
 */
using System.CommandLine;
using Jigsaw.Assets;
using Jigsaw.Assets.Lobby;
using Jigsaw.Assets.Packing;
using Jigsaw.Assets.Pictures;
using Jigsaw.Assets.Pieces;
using Jigsaw.Assets.Sound;
using Jigsaw.Assets.StandIns;
using Jigsaw.Assets.Surfaces;

var repository = new Option<string>("--repository")
{
    Description = "The root of the source tree.",
    DefaultValueFactory = _ => ".",
};
var output = new Option<string>("--output")
{
    Description = "Where the assets go.",
    DefaultValueFactory = _ => "artifacts/assets",
};
var only = new Option<string>("--only")
{
    Description = "Makes only the recipes whose names begin like this, and packs nothing.",
    DefaultValueFactory = _ => "",
};
var export = new Option<string>("--export") { Description = "Also copies the content server's files to this folder." };
var address = new Option<string>("--address")
{
    Description = "The address at which the exported folder will be served.",
    DefaultValueFactory = _ => "http://localhost:8000",
};
var contactSheet = new Option<string>("--contact-sheet")
{
    Description = "Also writes a JPEG of all the pictures to this file.",
};

var command = new RootCommand("Paints, cuts, synthesises and packs the game's assets.")
{
    repository,
    output,
    only,
    export,
    address,
    contactSheet,
};
command.SetAction(arguments =>
{
    var workshop = new Workshop(arguments.GetRequiredValue(repository), arguments.GetRequiredValue(output));
    string prefix = arguments.GetRequiredValue(only);
    IEnumerable<Recipe> recipes =
    [
        .. Picture.Recipes,
        .. PieceTextures.Recipes,
        .. Sounds.Recipes,
        .. SurfaceTextures.Recipes,
        .. LobbyArt.Recipes,
    ];
    // The default prefix is empty and every name begins with it, so a plain run takes in all the
    // recipes.
    workshop.Run(recipes.Where(recipe => recipe.Name.StartsWith(prefix, StringComparison.Ordinal)));
    try
    {
        if (prefix.Length == 0)
            Pack(workshop, arguments);
        return 0;
    }
    catch (Exception error) when (error.GetBaseException() is InvalidDataException fault)
    {
        // The workshop runs recipes in a parallel loop, which wraps their failures in an
        // AggregateException; the filter looks through it to the cause, and the cause's message is
        // what gets printed.
        Console.Error.WriteLine($"error: {fault.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();

void Pack(Workshop workshop, ParseResult arguments)
{
    var packer = new Packer(workshop);
    packer.Run();
    // The banner's recipe is made and run only after the packer has finished.
    workshop.Run([Banner.Recipe(workshop)]);
    if (arguments.GetValue(export) is { } folder)
        packer.Export(folder, arguments.GetRequiredValue(address));
    if (arguments.GetValue(contactSheet) is { } file)
        Prints.WriteContactSheet(PictureRow.ReadAll(workshop), file);
}
