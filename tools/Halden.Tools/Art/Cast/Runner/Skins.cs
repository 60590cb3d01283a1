/*
 * Writes the runner's files into the oven in two independent passes, one for outfits and one for
 * heads. BakeOutfits groups the outfits into three garments, writes their meshes with the skin as
 * one model, then paints a texture, material and icon per outfit. BakeHeads writes each hat as a
 * model of its own with an icon and two silhouettes. Both finish with a JSON catalogue, and the
 * private writers keep file names and formats in one place.
 */
using System.Text.Json;
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Pictures;
using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>Bakes the runner with everything it can wear: models, textures, materials, icons and the two catalogues.</summary>
public static class Skins
{
    private const int IconSize = 256;
    private const int SilhouetteSize = 400;
    private const float HatYaw = 18f;
    /// <summary>
    /// Body and garment must be posed at the same swell in an icon, or the clothes would not fit.
    /// </summary>
    private const float IconSwell = 0.15f;

    private static readonly Color Mannequin = Color.Hex("ff4055");
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>
    /// The game dresses three renderers: one for the first outfit, one for the second together with the first head, and one
    /// for all the other outfits.
    /// </summary>
    public static void BakeOutfits(Oven oven)
    {
        var (first, suit, others) = (Outfits.All[0], Outfits.All[1], Outfits.All.Skip(2).ToArray());
        var hat = Hats.All[0];
        // Hats are modelled about the centre of the head, so this one is moved up to it; BakeHeads
        // writes them unmoved.
        var onHead = SkinnedSolid.On("Head", hat.Solid.Move(Jelly.HeadCentre));
        // The hat poses as an outfit with clear cloth, so that it can share a garment with the
        // suit and only its trimmings show.
        var headgear = new Outfit(hat.Id, hat.NickName, hat.MatName, _ => Color.Clear, onHead, HatYaw);
        Garment[] garments = [new(first), new(suit, headgear), new(others)];
        oven.Write("Models/Cast/Runner.glb", FigureWriter.Write(
            Jelly.Bones,
            [("Skin", Jelly.Skin), .. garments.Select((garment, slot) => ($"Outfit{slot}", garment.Mesh))]));

        foreach (var (index, outfit) in Outfits.All.Index())
        {
            // Index 0 maps to garment 0, 1 to garment 1, and 2 to 5 all to garment 2, whose mesh
            // they share and differ in by texture.
            var garment = garments[Math.Min(index, garments.Length - 1)];
            var texture = garment.Show(outfit);
            WriteMaterial(oven, $"Equips/{outfit.MatName}", texture);
            var body = Jelly.Skin.At(IconSwell).Paint(Mannequin);
            var portrait = Portrait.Draw(2 * IconSize, outfit.IconYaw, (body, null), (garment.Mesh.At(IconSwell), texture));
            WriteIcon(oven, $"EquipIcons/{outfit.MatName}", portrait, Palette.Plum);
        }

        // The second garment needs further textures besides the suit's own: one for the hat alone
        // and one for both together.
        WriteMaterial(oven, "Heads/Run_Yifu_001", garments[1].Show(headgear));
        WriteMaterial(oven, "Run_Yifu_001", garments[1].Show(suit, headgear));
        // Picks out the plain fields, since Cloth is a function and cannot be serialised.
        var records = Outfits.All.Select(outfit => new { outfit.Id, outfit.NickName, outfit.MatName });
        WriteCatalogue(oven, "Equip", new { Equips = records });
    }

    public static void BakeHeads(Oven oven)
    {
        var head = Solids.Sphere(1f, 32, 20).Scale(Jelly.HeadRadii.X, Jelly.HeadRadii.Y, Jelly.HeadRadii.Z);
        oven.Model("Models/Cast/BareHead", head);
        foreach (var hat in Hats.All)
        {
            oven.Model($"Heads/{hat.MatName}", hat.Solid);
            var worn = head.Paint(Mannequin) + hat.Solid;
            WriteIcon(oven, $"HeadIcons/{hat.MatName}", Portrait.Draw(2 * IconSize, HatYaw, (worn, null)), Palette.Plum);

            var large = Portrait.Draw(2 * SilhouetteSize, HatYaw, (worn, null));
            // Both silhouettes come from one drawing, so they line up; this one keeps only its
            // alpha and turns the rest plum.
            WriteIcon(oven, $"HeadSilhouettes/Back{hat.Id}", large.Select(color => Palette.Plum.WithAlpha(color.A)), Palette.White);
            WriteIcon(oven, $"HeadSilhouettes/Fill{hat.Id}", large, Palette.White);
        }

        WriteCatalogue(oven, "Head", new { Heads = Hats.All.Select(hat => new { hat.Id, hat.NickName, hat.MatName }) });
    }

    private static void WriteMaterial(Oven oven, string name, Painting texture)
    {
        oven.Write($"Textures/{name}.png", texture.ToPng());
        // The material finds its texture by the shared name, so both paths must change together.
        oven.Write($"Materials/{name}.material.yaml", $"texture: Textures/{name}\ncutout: true\ngloss: 0.45\nrim: 0.3\n");
    }

    /// <summary>
    /// The outline is added before halving, which smooths it: an icon drawn at 512 gets 512 / 64 =
    /// 8, which ends up as 4.
    /// </summary>
    private static void WriteIcon(Oven oven, string name, Painting twiceTheSize, Color outline) =>
        oven.Write(name + ".png", twiceTheSize.Outlined(outline, twiceTheSize.Size / 64).Halved().ToPng());

    private static void WriteCatalogue(Oven oven, string name, object catalogue) =>
        oven.Write(name + ".json", JsonSerializer.Serialize(catalogue, Readable) + "\n");
}
