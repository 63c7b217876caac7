using System.Numerics;
using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// Textured quads and triangles in screen coordinates through rlgl's batch. Consecutive quads on
/// the same texture become one draw call; <see cref="TextureSwitches"/> counts the switches made this frame.
/// </summary>
public sealed class QuadBatch
{
    private uint _texture;

    public int TextureSwitches { get; private set; }

    public int Quads { get; private set; }

    public void BeginFrame()
    {
        _texture = uint.MaxValue;
        TextureSwitches = 0;
        Quads = 0;
    }

    /// <summary>A quad given by its four corners (top-left, bottom-left, bottom-right, top-right on screen) and UVs.</summary>
    public void Quad(Texture2D texture, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr,
        Vector2 uvTl, Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Color color)
    {
        Use(texture.Id);
        // As raylib's own textured quad, less its unused normal and its closing SetTexture(0) (which
        // only flushes a full batch, and the check before each quad does that).
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        RlglVertices.Color4ub(color.R, color.G, color.B, color.A);
        RlglVertices.TexCoord2f(uvTl.X, uvTl.Y);
        RlglVertices.Vertex2f(tl.X, tl.Y);
        RlglVertices.TexCoord2f(uvBl.X, uvBl.Y);
        RlglVertices.Vertex2f(bl.X, bl.Y);
        RlglVertices.TexCoord2f(uvBr.X, uvBr.Y);
        RlglVertices.Vertex2f(br.X, br.Y);
        RlglVertices.TexCoord2f(uvTr.X, uvTr.Y);
        RlglVertices.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Quads++;
    }

    /// <summary>A textured triangle (for radial fills); drawn as a quad with a repeated corner.</summary>
    public void Triangle(Texture2D texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color) =>
        Quad(texture, a, b, c, c, uvA, uvB, uvC, uvC, color);

    /// <summary>An axis-aligned solid rectangle using a page's white block.</summary>
    public void Solid(AtlasPage page, float x, float y, float w, float h, Color color)
    {
        var uv = new Vector2(page.WhiteUv.U, page.WhiteUv.V);
        Quad(page.Texture, new(x, y), new(x, y + h), new(x + w, y + h), new(x + w, y), uv, uv, uv, uv, color);
    }

    /// <summary>Flushes what is batched (before a scissor change or a screenshot).</summary>
    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        _texture = uint.MaxValue;
    }

    private void Use(uint id)
    {
        if (id == _texture) return;
        _texture = id;
        TextureSwitches++;
    }
}
