/*
 * Models the medals from code and registers one template for each metal. Register's local Add ties
 * a path to two colours; the template draws a polished disc, matte ribbons and a soft shadow
 * behind them. Nearer the viewer means a smaller z here, so the star has negative z and the
 * ribbons positive.
 */
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>The three medals: a disc one unit wide at the origin, with two ribbons hanging from it.</summary>
internal static class MedalView
{
    public const string GoldPath = "Prefab/Lobby/Medal_Gold";

    public static void Register(Catalogue catalogue)
    {
        Add("Prefab/Lobby/Medal_Bronze", metal: Colour.Rgb(0xC98350), ribbon: Colour.Rgb(0x3F7A62));
        Add("Prefab/Lobby/Medal_Silver", metal: Colour.Rgb(0xD3DAE3), ribbon: Colour.Rgb(0x37629B));
        Add(GoldPath, metal: Colour.Rgb(0xF5C44A), ribbon: Theme.Accent);

        void Add(string path, Colour metal, Colour ribbon)
        {
            // Lazy puts off the modelling until a medal of this kind is first built; later ones
            // share the same two meshes.
            var meshes = new Lazy<(Mesh Disc, Mesh Ribbons)>(() => (Disc(metal), Ribbons(ribbon)));
            catalogue.AddTemplate(
                path,
                root =>
                {
                    root.Draw(meshes.Value.Disc, Staging.Polished);
                    root.Draw(meshes.Value.Ribbons, Staging.Matte);
                    Surfaces.SoftShadow(root.Transform, new Vector2(0.05f), 0.7f, 0.9f).Transform.LocalPosition = new(
                        0.05f,
                        -0.08f,
                        0.07f
                    );
                }
            );
        }
    }

    private static Mesh Disc(Colour metal)
    {
        var rim = Turned(metal, 40, (0.5f, -0.03f), (0.5f, 0.03f), (0.47f, 0.07f), (0.42f, 0.07f), (0.39f, 0.03f));
        var field = Turned(metal.Mix(Theme.DarkWalnut, 0.25f), 40, (0.39f, 0.03f), (0.35f, 0.025f), (0, 0.04f));
        var disc = new Mesh().Add(rim, FacingViewer).Add(field, FacingViewer);
        // Each star point is two facets that meet in a ridge from peak to tip, the one lightened
        // with white and the other plain, which makes it look raised. Neighbours share their inner
        // corners: the first point, at 90 degrees, has one at 126, and so has the next, at 162 -
        // 36.
        for (int point = 0; point < 5; point++)
        {
            float heading = 90 + 72 * point;
            var (peak, foot) = (new Vector3(0, 0, -0.15f), new Vector3(0, 0, -0.04f));
            var tip = foot + Heading(heading) * 0.33f;
            disc.AddFacet(peak, foot + Heading(heading + 36) * 0.14f, tip, metal.Mix(Colour.White, 0.35f));
            disc.AddFacet(peak, tip, foot + Heading(heading - 36) * 0.14f, metal);
        }

        return disc.Shaded(at => 1.05f + 0.3f * (at.Y - at.X));
    }

    private static Mesh Ribbons(Colour colour)
    {
        // Seven edges make six stripes, of which 1 and 4 are paper-coloured. The edge at 0 is
        // needed for the notch: End puts the middle at -0.85 and the outer edges at -0.986.
        float[] stripes = [-0.17f, -0.11f, -0.07f, 0, 0.07f, 0.11f, 0.17f];
        var tail = new Mesh();
        for (int i = 0; i + 1 < stripes.Length; i++)
        {
            var stripe = i is 1 or 4 ? Theme.Paper : colour;
            var (left, right) = (new Vector3(stripes[i], 0, 0), new Vector3(stripes[i + 1], 0, 0));
            tail.AddFacet(End(left), left, right, stripe).AddFacet(End(left), right, End(right), stripe);
        }

        // Shading comes before placing because it reads the tail's own height: 0.45 at the top,
        // under the disc, and about 1 at the notch.
        tail.Shaded(at => 0.45f - 0.65f * at.Y);
        return new Mesh()
            .Add(tail, Placed(new(-0.06f, 0, 0.04f), new(0, 0, -17)))
            .Add(tail, Placed(new(0.06f, 0, 0.05f), new(0, 0, 17)));

        static Vector3 End(Vector3 top) => top with { Y = -0.85f - 0.8f * MathF.Abs(top.X) };
    }
}
