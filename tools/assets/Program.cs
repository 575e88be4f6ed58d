using System.CommandLine;
using Jigsaw.Assets;
using Jigsaw.Assets.Pictures;
using Jigsaw.Assets.Pieces;
using Jigsaw.Assets.Sound;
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
    Description = "Makes only the recipes whose names begin like this.",
    DefaultValueFactory = _ => "",
};

var command = new RootCommand("Paints, cuts and synthesises the game's assets.") { repository, output, only };
command.SetAction(arguments =>
{
    IEnumerable<Recipe> recipes =
    [
        .. Picture.Recipes,
        .. PieceTextures.Recipes,
        .. Sounds.Recipes,
        .. SurfaceTextures.Recipes,
    ];
    new Workshop(arguments.GetRequiredValue(repository), arguments.GetRequiredValue(output)).Run(
        recipes.Where(recipe => recipe.Name.StartsWith(arguments.GetRequiredValue(only), StringComparison.Ordinal))
    );
});
return command.Parse(args).Invoke();
