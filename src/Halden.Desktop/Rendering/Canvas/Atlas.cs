using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halden.Desktop.Rendering;

/// <summary>Rasterises SVG sprites and glyphs at their size in true pixels, once each, into a few shared textures.</summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    // Making a page takes time by its area, so a large one is made only for a picture that needs it.
    private const int SmallPageSide = 1024;
    private const int LargePageSide = 2048;
    private const int LongestSide = LargePageSide - (2 * Raster.Rim);
    private const int LargePageTexels = LargePageSide * LargePageSide;
    private const int TexelBudget = 3 * LargePageTexels;

    /// <summary>Glyphs stand at fractions of a pixel to keep their spacing even; twice the columns keep them sharp there.</summary>
    private const float GlyphColumnsPerPixel = 2f;

    private readonly GpuCache<Sprite, SvgDrawing> drawings = new(SvgDrawing.For);
    private readonly Dictionary<Ink, AtlasSlot> slots = [];
    private readonly List<AtlasPage> pages = [];
    private int texels;
    private int? texelsOfOneFrame;

    /// <summary>How many pictures have been rasterised so far.</summary>
    public int RasterCount { get; private set; }

    /// <param name="size">In true pixels.</param>
    public AtlasSlot SlotOf(Sprite sprite, Vector2 size)
    {
        var wanted = sprite.IsSoft ? Vector2.Min(size, sprite.Size) : size;
        var key = new Ink(sprite, Vector2.Clamp(Vector2.Round(wanted), Vector2.One, new Vector2(LongestSide)));
        if (!slots.TryGetValue(key, out var slot))
        {
            var (width, height) = ((int)key.Size.X, (int)key.Size.Y);
            using var raster = new Raster(width, height);
            drawings.Get(sprite).Draw(raster.Canvas, width, height);
            raster.FillRim();
            slots[key] = slot = Add(raster, new Vector2(0f, height), new Vector2(width, -height));
        }

        return slot;
    }

    /// <param name="ink">With the size of an em in true pixels.</param>
    public AtlasSlot SlotOf(Glyph glyph, in Ink ink)
    {
        if (!slots.TryGetValue(ink, out var slot))
        {
            // The baseline lies between two rows of pixels, as it will on the screen.
            var cell = glyph.Cell(ink.Margin);
            var density = Vector2.Min(ink.Size * new Vector2(GlyphColumnsPerPixel, 1f), new Vector2(LargePageSide / 2f) / cell.Size);
            var pen = new Vector2(MathF.Ceiling(-cell.X * density.X), MathF.Ceiling(cell.Max.Y * density.Y));
            using var raster = new Raster(
                (int)MathF.Ceiling(pen.X + (cell.Max.X * density.X)), (int)MathF.Ceiling(pen.Y - (cell.Y * density.Y)));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            raster.Canvas.Translate(pen.X, pen.Y);
            raster.Canvas.Scale(density.X, -density.Y);
            raster.Canvas.DrawPath(glyph.Shape, paint);
            if (ink.Spread > 0f)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * ink.Spread);
                raster.Canvas.DrawPath(glyph.Shape, paint);
            }

            slots[ink] = slot = Add(raster, pen, density * new Vector2(1f, -1f));
        }

        return slot;
    }

    /// <summary>Starts afresh once the pages are over budget. What a single frame needs is always allowed.</summary>
    public void EndFrame()
    {
        drawings.EndFrame();
        texelsOfOneFrame ??= texels;
        if (texels > Math.Max(TexelBudget, texelsOfOneFrame.Value + LargePageTexels))
        {
            Clear();
        }
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        slots.Clear();
        (texels, texelsOfOneFrame) = (0, null);
    }

    /// <summary>Makes the pages that play will fill, so that no later frame has to.</summary>
    public void Reserve()
    {
        while (texels < LargePageTexels)
        {
            AddPage(SmallPageSide);
        }
    }

    public void Dispose()
    {
        Clear();
        drawings.Dispose();
    }

    /// <param name="origin">The pixel of the raster at the picture's uv of zero.</param>
    /// <param name="scale">Pixels for one unit of uv.</param>
    private AtlasSlot Add(Raster raster, Vector2 origin, Vector2 scale)
    {
        RasterCount++;
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                AddPage(Math.Max(raster.Width, raster.Height) <= SmallPageSide ? SmallPageSide : LargePageSide);
            }

            if (pages[i].TryAdd(raster) is { } texel)
            {
                return new AtlasSlot(pages[i], (texel + new Vector2(Raster.Rim) + origin) / pages[i].Side, scale / pages[i].Side);
            }
        }
    }

    private void AddPage(int side)
    {
        pages.Add(new AtlasPage(gl, side));
        texels += side * side;
    }
}
