using System.Collections.Concurrent;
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
    private readonly ConcurrentQueue<(Ink Key, Raster Raster, Vector2 Origin, Vector2 Scale)> forecast = [];
    private int texels;
    private int? texelsOfOneFrame;

    // The pictures made ahead are there on purpose, so they come on top of the budget instead of pushing play's out.
    private int texelsForecast;

    /// <summary>How many pictures have been rasterised so far.</summary>
    public int RasterCount { get; private set; }

    /// <param name="size">In true pixels.</param>
    public AtlasSlot SlotOf(Sprite sprite, Vector2 size)
    {
        var key = KeyOf(sprite, size);
        if (!slots.TryGetValue(key, out var slot))
        {
            using var raster = Rasterise(drawings.Get(sprite), key);
            slot = Keep(key, raster);
        }

        return slot;
    }

    /// <param name="ink">With the size of an em in true pixels.</param>
    public AtlasSlot SlotOf(Glyph glyph, in Ink ink)
    {
        if (!slots.TryGetValue(ink, out var slot))
        {
            var made = Rasterise(glyph, ink);
            using var raster = made.Raster;
            slots[ink] = slot = Add(raster, made.Origin, made.Scale);
        }

        return slot;
    }

    /// <summary>Whether a picture of that ink, with its size in true pixels, has been rasterised already.</summary>
    public bool Holds(in Ink ink) => ink.Picture switch
    {
        Glyph => slots.ContainsKey(ink),
        Sprite { Svg: not null } sprite => slots.ContainsKey(KeyOf(sprite, ink.Size)),
        _ => true,
    };

    /// <summary>
    /// Rasterises every picture of these inks that is new, side by side on workers, and copies them all in. A copy into a
    /// page that the frame has drawn with makes the software renderer finish the frame so far, so this is done before the
    /// quads that use them are drawn.
    /// </summary>
    public void Prepare(List<Ink> inks)
    {
        KeepForecast(int.MaxValue);
        var jobs = new List<(Ink Key, SvgDrawing? Drawing)>();
        foreach (var ink in inks)
        {
            (Ink Key, SvgDrawing? Drawing) job = ink.Picture switch
            {
                Glyph => (ink, null),
                Sprite { Svg: not null } sprite => (KeyOf(sprite, ink.Size), drawings.Get(sprite)),
                _ => default,
            };
            if (job.Key.Picture != null && !slots.ContainsKey(job.Key) && !jobs.Exists(other => other.Key == job.Key))
            {
                jobs.Add(job);
            }
        }

        var made = new (Raster Raster, Vector2 Origin, Vector2 Scale)[jobs.Count];
        Parallel.For(0, jobs.Count, i => made[i] = jobs[i].Drawing is { } drawing
            ? (Rasterise(drawing, jobs[i].Key), OriginOf(jobs[i].Key), ScaleOf(jobs[i].Key))
            : Rasterise((Glyph)jobs[i].Key.Picture!, jobs[i].Key));
        for (int i = 0; i < made.Length; i++)
        {
            using var raster = made[i].Raster;
            slots[jobs[i].Key] = Add(raster, made[i].Origin, made[i].Scale);
        }
    }

    /// <summary>
    /// Rasterises on a worker the sprites and glyphs that are expected soon, at their sizes in true pixels, for
    /// <see cref="KeepForecast"/> to copy in between frames. A forecast that proves wrong costs only the worker's time.
    /// </summary>
    public Task Forecast(IEnumerable<Ink> expected)
    {
        var keys = expected.Select(ink => ink.Picture is Sprite sprite ? KeyOf(sprite, ink.Size) : ink).Distinct()
            .Where(key => key.Picture is Glyph or Sprite { Svg: not null } && !slots.ContainsKey(key)).ToList();
        return Task.Run(() => keys.ForEach(key =>
        {
            if (key.Picture is Glyph glyph)
            {
                var made = Rasterise(glyph, key);
                forecast.Enqueue((key, made.Raster, made.Origin, made.Scale));
                return;
            }

            var sprite = (Sprite)key.Picture!;
            if (SvgDrawing.Parsed(sprite) is { } drawing)
            {
                forecast.Enqueue(OfSprite(key, Rasterise(drawing, key)));
                return;
            }

            using var own = new SvgDrawing(sprite);
            forecast.Enqueue(OfSprite(key, Rasterise(own, key)));
        }));
    }

    /// <summary>Copies in up to that many of the forecast pictures that the worker has made.</summary>
    public void KeepForecast(int most)
    {
        for (int kept = 0; kept < most && forecast.TryDequeue(out var made); kept++)
        {
            using var raster = made.Raster;
            if (!slots.ContainsKey(made.Key))
            {
                slots[made.Key] = Add(raster, made.Origin, made.Scale);
                texelsForecast += raster.Width * raster.Height;
            }
        }
    }

    /// <summary>Starts afresh once the pages are over budget. What a single frame needs is always allowed.</summary>
    public void EndFrame()
    {
        drawings.EndFrame();
        texelsOfOneFrame ??= texels;
        if (texels > Math.Max(TexelBudget, texelsOfOneFrame.Value + LargePageTexels) + texelsForecast)
        {
            Clear();
        }
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        slots.Clear();
        (texels, texelsOfOneFrame, texelsForecast) = (0, null, 0);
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
        while (forecast.TryDequeue(out var made))
        {
            made.Raster.Dispose();
        }

        Clear();
        drawings.Dispose();
    }

    private static Ink KeyOf(Sprite sprite, Vector2 size)
    {
        var wanted = sprite.IsSoft ? Vector2.Min(size, sprite.Size) : size;
        return new Ink(sprite, Vector2.Clamp(Vector2.Round(wanted), Vector2.One, new Vector2(LongestSide)));
    }

    /// <summary>Any thread may rasterise, as a parsed drawing is only read.</summary>
    private static Raster Rasterise(SvgDrawing drawing, in Ink key)
    {
        var (width, height) = ((int)key.Size.X, (int)key.Size.Y);
        var raster = new Raster(width, height);
        drawing.Draw(raster.Canvas, width, height);
        raster.FillRim();
        return raster;
    }

    /// <summary>Any thread may rasterise, as a glyph's shape is only read.</summary>
    private static (Raster Raster, Vector2 Origin, Vector2 Scale) Rasterise(Glyph glyph, in Ink ink)
    {
        // The baseline lies between two rows of pixels, as it will on the screen.
        var cell = glyph.Cell(ink.Margin);
        var density = Vector2.Min(ink.Size * new Vector2(GlyphColumnsPerPixel, 1f), new Vector2(LargePageSide / 2f) / cell.Size);
        var pen = new Vector2(MathF.Ceiling(-cell.X * density.X), MathF.Ceiling(cell.Max.Y * density.Y));
        var raster = new Raster(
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

        return (raster, pen, density * new Vector2(1f, -1f));
    }

    private AtlasSlot Keep(in Ink key, Raster raster) => slots[key] = Add(raster, OriginOf(key), ScaleOf(key));

    private static (Ink Key, Raster Raster, Vector2 Origin, Vector2 Scale) OfSprite(in Ink key, Raster raster) =>
        (key, raster, OriginOf(key), ScaleOf(key));

    // A sprite's uv runs up from its raster's bottom row.
    private static Vector2 OriginOf(in Ink key) => new(0f, key.Size.Y);

    private static Vector2 ScaleOf(in Ink key) => key.Size * new Vector2(1f, -1f);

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
