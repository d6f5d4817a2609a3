using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>Draws mesh batches, each with the cheapest variant of the shader that its material needs.</summary>
/// <param name="inSoftware">
/// Whether the processor draws. Its other cores shade only what this one has handed over at a flush; so it draws the
/// opaque batches from the ground up and flushes once the broad low surfaces are in, and those cores shade them while this
/// one prepares the many small things above, with another flush part way through those. A graphics card draws the tallest
/// first, and the depth test spares it most of the ground.
/// </param>
internal sealed class MeshPainter(GraphicsDevice device, ShadowMap shadows, bool inSoftware) : IDisposable
{
    private const int ShadowTextureUnit = 1;

    /// <summary>
    /// Where software flushes first, in triangles handed over: the ground and what lies flat on it hold a few thousand, and
    /// most of the pixels. A flush after every batch held some 60 MB more of the driver's memory for little more speed.
    /// </summary>
    private const int FirstFlush = 5000;

    /// <summary>
    /// The flushes after the first, among the small things above the ground. The driver holds what is handed over until a
    /// flush, so a busy level's many thousands at once would cost more memory.
    /// </summary>
    private const int FlushEvery = 20000;

    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    [Flags]
    private enum Features
    {
        Lit = 1,
        Glossy = 2,
        Shadowed = 4,
        Textured = 8,
    }

    public void Draw(CameraPass pass, ReadOnlySpan<MeshBatch> batches)
    {
        device.Gl.ActiveTexture(TextureUnit.Texture0 + ShadowTextureUnit);
        device.Gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        device.Gl.ActiveTexture(TextureUnit.Texture0);

        ShaderProgram? current = null;
        var opaque = inSoftware ? CountOpaque(batches) : 0;
        var handedOver = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i < opaque ? opaque - 1 - i : i];
            if (batch.Instances.IsEmpty)
            {
                continue;
            }

            var program = ProgramFor(batch.Material);
            if (program != current)
            {
                current = program;
                Use(program, pass);
            }

            Draw(program, batch);
            var before = handedOver;
            handedOver += batch.Mesh.TriangleCount * batch.Instances.Length;
            if (i < opaque && PassesFlushPoint(before, handedOver))
            {
                device.Gl.Flush();
            }
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    private static bool PassesFlushPoint(int before, int after) =>
        (before < FirstFlush && after >= FirstFlush) || (after / FlushEvery > before / FlushEvery);

    /// <summary>Transparent batches come after the opaque ones, and go back to front.</summary>
    private static int CountOpaque(ReadOnlySpan<MeshBatch> batches)
    {
        var count = 0;
        while (count < batches.Length && !batches[count].IsTransparent)
        {
            count++;
        }

        return count;
    }

    private void Use(ShaderProgram program, CameraPass pass)
    {
        var (toSun, toEye) = (-Vector3.Normalize(pass.Sun.Direction), -pass.Forward);
        program.Use();
        program.Set("viewProjection", GraphicsDevice.ToGlClipSpace(pass.ViewProjection));
        program.Set("toSun", toSun);
        program.Set("toEye", toEye);
        program.Set("sunColor", Rgb(pass.Sun.Color));
        program.Set("ambientColor", Rgb(pass.Sun.Ambient));
        program.Set("shadowMap", ShadowTextureUnit);
        program.Set("shadowProjection", shadows.Projection);
        program.Set("shadowBias", shadows.Bias);
        program.Set("shadowStrength", pass.Sun.ShadowStrength);
    }

    private void Draw(ShaderProgram program, MeshBatch batch)
    {
        var material = batch.Material;
        device.SetState(testsDepth: true, !material.IsTransparent, batch.IsTransparent, !material.IsDoubleSided);
        program.Set("materialColor", material.Color.ToVector());
        program.Set("emission", Rgb(material.Emission));
        program.Set("gloss", material.Gloss);
        if (material.Texture is { } texture)
        {
            program.Set("textureScale", material.TextureScale);
            device.Bind(texture);
        }

        device.Draw(batch.Mesh, batch.Instances);
    }

    private ShaderProgram ProgramFor(Material material)
    {
        var features = material.Texture is null ? 0 : Features.Textured;
        if (material.IsLit)
        {
            features |= Features.Lit;
            features |= material.Gloss > 0f ? Features.Glossy : 0;
            features |= material.ReceivesShadows && shadows.HasShadows ? Features.Shadowed : 0;
        }

        return _programs.TryGetValue(features, out var program) ? program : _programs[features] = Compile(features);
    }

    private ShaderProgram Compile(Features features)
    {
        var defines = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature));
        return new ShaderProgram(device.Gl, "mesh.vert", "mesh.frag", defines.Select(name => $"{name}".ToUpperInvariant()));
    }
}
