using Raylib_cs;
using Color = Engine.Color;
using Material = Engine.Material;
using Shader = Engine.Shader;

namespace Desktop;

/// <summary>Hands a draw list to the GPU.</summary>
internal sealed class Painter : IDisposable
{
    private readonly QuadBuffer _quads = new();
    private readonly Occlusion _occlusion = new();
    private readonly TextureStore _textures = new();
    private readonly Dictionary<Shader, ShaderProgram> _programs = Shader.All.ToDictionary(it => it, it => new ShaderProgram(it.Name));

    public Painter()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Once for every picture shown.</summary>
    public void Tend() => _textures.Tend();

    /// <summary>
    /// Paints a speck with every program, as scenery and as a tiling texture, onto the window and into a texture, and paints
    /// such a texture too, so that a software renderer builds its code for them now: it does that when a program is first used
    /// with a kind of picture or a kind of target, and the frame that waits for it is a slow one.
    /// </summary>
    public void Prime(Rect picture)
    {
        var speck = Texture.From(Pixels.Plain(4, 4, Color.White), "speck");
        var target = Texture.Target(4, 4, "primer");
        foreach (var (page, into) in new[] { (speck, (Texture?)null), (speck, target), (target, null) })
        {
            var list = new DrawList();
            list.BuildAlone(it => Speckle(it, page), into);
            Paint(list, picture, everything: true);
        }
        Wipe(Color.Black);
    }

    private static void Speckle(DrawList list, Texture page)
    {
        foreach (var shader in Shader.All)
            foreach (var repeats in new[] { false, true })
            {
                list.Use(new Material(page) { Shader = shader, Repeats = repeats });
                list.Quad(new Rect(0, 0, 1, 1), DrawList.WholeTexture, Color.White);
            }
    }

    /// <param name="picture">Where in the window the screen's passes go.</param>
    /// <param name="everything">Paints even what is hidden, as the fill test must.</param>
    public void Paint(DrawList list, Rect picture, bool everything = false)
    {
        _occlusion.Cull(list, texture => everything ? null : _textures.Get(texture).Cells);
        _quads.Fill(_occlusion.Vertices);
        Wipe(Color.Black);
        foreach (var pass in list.Passes)
            Paint(pass, list.Batches.Slice(pass.FirstBatch, pass.Batches), _occlusion.Batches.Slice(pass.FirstBatch, pass.Batches), picture);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _quads.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static void Wipe(Color color)
    {
        Rlgl.ClearColor(Byte(color.R * color.A), Byte(color.G * color.A), Byte(color.B * color.A), Byte(color.A));
        Rlgl.ClearScreenBuffers();

        static byte Byte(float share) => (byte)Maths.Round(Maths.Clamp01(share) * 255);
    }

    private static void Confine(Rect pixels) =>
        Rlgl.Scissor(Maths.Round(pixels.X), Maths.Round(pixels.Y), Maths.Round(pixels.Width), Maths.Round(pixels.Height));

    private static Rect Within(Rect area, Rect limit)
    {
        var min = Vector2.Max(area.Min, limit.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(area.Max, limit.Max)));
    }

    /// <param name="kept">Where each batch's quads lie once what is hidden has been left out.</param>
    private void Paint(in Pass pass, ReadOnlySpan<Batch> batches, ReadOnlySpan<(int FirstQuad, int Quads)> kept, Rect picture)
    {
        // A texture keeps its top row first, so it is drawn upside down.
        var scale = new Vector2(2, pass.Target == null ? 2 : -2) / pass.View.Size;
        var toClip = Matrix3x2.CreateTranslation(-pass.View.Center) * Matrix3x2.CreateScale(scale);
        var area = pass.Target == null ? picture : new Rect(0, 0, pass.Target.Width, pass.Target.Height);
        var toPixels = toClip * Matrix3x2.CreateScale(area.Size / 2) * Matrix3x2.CreateTranslation(area.Center);

        Rlgl.EnableFramebuffer(pass.Target == null ? 0 : _textures.Get(pass.Target).Framebuffer);
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.EnableScissorTest();
        Confine(area);
        if (pass.Background is { } background)
            Wipe(background);
        for (var i = 0; i < batches.Length; i++)
        {
            var (batch, (firstQuad, quads)) = (batches[i], kept[i]);
            if (quads == 0)
                continue;
            Confine(batch.Clip is { } clip ? Within(clip.Transformed(toPixels), area) : area);
            _textures.Get(batch.Texture).Bind(batch.Material.Repeats);
            _programs[batch.Material.Shader].Use(batch.Material, new Vector4(pass.View.Center, scale.X, scale.Y));
            _quads.Draw(firstQuad, quads);
        }
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }
}
