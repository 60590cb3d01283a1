using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering;

/// <summary>Draws the canvases at the target's true resolution, in as few calls as their textures and clips allow.</summary>
public sealed class CanvasRenderer(GL gl, TextureCache textures) : ICanvasSurface, IDisposable
{
    private const string ShaderFile = "Canvas.glsl";

    private readonly Atlas atlas = new(gl);
    private readonly QuadBatch batch = new(gl);
    private readonly Dictionary<(bool IsPlain, bool IsGrey), ShaderProgram> programs = [];

    // A pass's quads are gathered before any is drawn, so that its new pictures reach the atlas first.
    private readonly List<UiVertex> gatheredCorners = [];
    private readonly List<(Ink Ink, PaintStyle Style)> gatheredQuads = [];
    private readonly List<Ink> newInks = [];

    private DrawTarget target;
    private Vector2 screenPixels;

    // What the quads in the batch share. The source is an atlas page, a texture, or null for plain colour.
    private (object? Source, Rect Clip, bool IsGrey) state;

    /// <inheritdoc cref="Atlas.RasterCount"/>
    public int RasterCount => atlas.RasterCount;

    private Vector2 TargetPixels => new(target.Width, target.Height);

    private Vector2 Density => TargetPixels / Screen.Size;

    /// <summary>Draws the canvases of a camera; for null, those that lie over all cameras.</summary>
    /// <inheritdoc cref="CanvasPainter.Paint" path="/remarks"/>
    public void Draw(Camera? camera, DrawTarget drawTarget, int from = int.MinValue, int below = int.MaxValue)
    {
        using var pass = TimedPass.Start("canvas");
        target = drawTarget;
        CanvasPainter.Paint(camera, this, from, below);
        DrawGathered();
    }

    /// <summary>Copies in a picture that was rasterised ahead, while nothing of the frame has been drawn to wait for.</summary>
    public void BeginFrame() => atlas.KeepForecast(1);

    /// <summary>Rasterises on a worker the sprites and glyphs of templates that are shown later, at their laid-out sizes.</summary>
    public Task Forecast(IEnumerable<SceneObject> templates)
    {
        var shown = templates.ToList();
        var sprites = PictureForecast.Of(shown).Select(picture => new Ink(picture.Sprite, picture.Size * Density));
        var glyphs = PictureForecast.GlyphsOf(shown).Select(ink => ink with { Size = ink.Size * Density });
        return atlas.Forecast([.. sprites, .. glyphs]);
    }

    public void EndFrame(DrawTarget screen)
    {
        var pixels = new Vector2(screen.Width, screen.Height);
        if (screenPixels != pixels && screenPixels != default)
        {
            // The pictures of the old size would never be used again.
            atlas.Clear();
        }
        else
        {
            atlas.EndFrame();
        }

        screenPixels = pixels;
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>Draws a quad of no size from every common kind of source.</summary>
    internal void WarmUp(DrawTarget screen, SampleTextures samples)
    {
        target = screen;
        atlas.Reserve();
        var letter = new Ink(Font.Default.GlyphOf('A'), Vector2.One);
        var style = new PaintStyle(new Rect(0f, 0f, Screen.Width, Screen.Height), IsGrey: false, IsAtRest: false);
        ICanvasSurface surface = this;
        var corners = new UiVertex[UiMesh.Corners];
        surface.Draw(corners, letter, style with { IsGrey = true });
        foreach (var ink in (Ink[])[default, letter, new(samples.PowerOfTwo), new(samples.AnySize), new(samples.Drawn)])
        {
            surface.Draw(corners, ink, style);
        }

        DrawGathered();
    }

    void ICanvasSurface.Draw(ReadOnlySpan<UiVertex> corners, in Ink ink, in PaintStyle style)
    {
        var scaled = ink with { Size = ink.Size * Density };
        if (!atlas.Holds(scaled))
        {
            newInks.Add(scaled);
        }

        foreach (var corner in corners)
        {
            gatheredCorners.Add(corner);
        }

        gatheredQuads.Add((scaled, style));
    }

    private void DrawGathered()
    {
        if (newInks.Count > 0)
        {
            atlas.Prepare(newInks);
            newInks.Clear();
        }

        var corners = CollectionsMarshal.AsSpan(gatheredCorners);
        for (int quad = 0; quad < gatheredQuads.Count; quad++)
        {
            var (ink, style) = gatheredQuads[quad];
            Add(corners.Slice(quad * UiMesh.Corners, UiMesh.Corners), ink, style);
        }

        gatheredCorners.Clear();
        gatheredQuads.Clear();
        Flush();
    }

    /// <param name="scaled">With its size in true pixels.</param>
    private void Add(ReadOnlySpan<UiVertex> corners, in Ink scaled, in PaintStyle style)
    {
        var (source, uvOffset, uvScale) = Locate(scaled);
        if (batch.IsFull || state != (source, style.Clip, style.IsGrey))
        {
            Flush();
            state = (source, style.Clip, style.IsGrey);
        }

        Span<Vector2> pixels = stackalloc Vector2[UiMesh.Corners];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = corners[i].Position * Density;
        }

        if (style.IsAtRest)
        {
            PixelSnap.Apply(pixels, corners, scaled);
        }

        for (int i = 0; i < pixels.Length; i++)
        {
            batch.AddCorner((2f * pixels[i] / TargetPixels) - Vector2.One, uvOffset + (corners[i].Uv * uvScale), corners[i].Color);
        }
    }

    private (object? Source, Vector2 UvOffset, Vector2 UvScale) Locate(in Ink ink)
    {
        return ink.Picture switch
        {
            Glyph glyph => InAtlas(atlas.SlotOf(glyph, ink)),
            Sprite { Svg: not null } sprite => InAtlas(atlas.SlotOf(sprite, ink.Size)),
            Sprite sprite => Whole(sprite.Texture),
            Texture texture => Whole(texture),
            _ => default,
        };

        static (object, Vector2, Vector2) InAtlas(AtlasSlot slot) => (slot.Page, slot.Offset, slot.Scale);

        static (object, Vector2, Vector2) Whole(Texture texture) =>
            texture is RenderTexture ? (texture, Vector2.Zero, Vector2.One) : (texture, Vector2.UnitY, new Vector2(1f, -1f));
    }

    private void Flush()
    {
        if (batch.IsEmpty)
        {
            return;
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        (state.Source as AtlasPage)?.Bind();
        if (state.Source is Texture texture)
        {
            textures[texture].Bind();
        }

        target.Bind(gl);
        var min = Vector2.Round(state.Clip.Min * Density);
        var size = Vector2.Round(state.Clip.Max * Density) - min;
        gl.Scissor(target.X + (int)min.X, target.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        ProgramFor(state.Source == null, state.IsGrey).Use();
        batch.Draw();
    }

    // Variants rather than branches, since a software rasteriser pays for every instruction in every pixel.
    private ShaderProgram ProgramFor(bool isPlain, bool isGrey)
    {
        if (!programs.TryGetValue((isPlain, isGrey), out var program))
        {
            programs[(isPlain, isGrey)] = program = new(gl, ShaderFile, isPlain ? "PLAIN" : "TEXTURED", isGrey ? "GREY" : "COLOURED");
        }

        return program;
    }
}
