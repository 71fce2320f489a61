/*
 * Copies the chosen quads of a batch into one dynamic vertex buffer and draws them as indexed
 * triangles. The constructor fixes the attribute layout and the index pattern once. Each Draw then
 * writes behind the quads drawn before it, and starts over at the front when the rest would not
 * fit. EndFrame rewinds that position, so it belongs after the frame's last Draw.
 */
using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>The vertex buffer through which quads reach the graphics card.</summary>
sealed unsafe class QuadBuffer
{
    /// <summary>As many quads as 16-bit indices reach.</summary>
    const int Capacity = (ushort.MaxValue + 1) / 4;

    readonly Vertex[] vertices = GC.AllocateUninitializedArray<Vertex>(Capacity * 4);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    /// <summary>
    /// Counted in quads, not vertices: where the next batch goes in the buffer.
    /// </summary>
    int used;

    public QuadBuffer()
    {
        // The bound vertex array records the attributes and the index buffer, so it must stay
        // bound until both are set.
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        Describe(attribute: 0, components: 4, Rlgl.FLOAT, offset: 0);
        Describe(attribute: 1, components: 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(attribute: 2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        Describe(attribute: 3, components: 1, Rlgl.FLOAT, offset: 24);

        // Quad 1 gets the indices 4, 5, 6, 4, 6, 7: for i = 7, 7 / 6 * 4 + twoTriangles[1] is 5.
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        fixed (ushort* data = indices)
            _ = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <returns>The number of draw calls.</returns>
    public int Draw(ReadOnlySpan<Quad> quads, ReadOnlySpan<int> chosen)
    {
        // 20000 quads go out as 16384 and then 3616, which makes two draw calls.
        if (chosen.Length > Capacity)
            return Draw(quads, chosen[..Capacity]) + Draw(quads, chosen[Capacity..]);
        if (used + chosen.Length > Capacity)
            used = 0;

        fixed (Vertex* first = vertices)
        {
            var next = first;
            foreach (var index in chosen)
            {
                ref readonly var quad = ref quads[index];
                var grey = quad.IsGrey ? 1f : 0f;
                *next++ = new Vertex(quad.A, quad.Color, quad.Flash, grey);
                *next++ = new Vertex(quad.B, quad.Color, quad.Flash, grey);
                *next++ = new Vertex(quad.C, quad.Color, quad.Flash, grey);
                *next++ = new Vertex(quad.D, quad.Color, quad.Flash, grey);
            }

            Rlgl.EnableVertexArray(vertexArray);
            // The array is filled from its start each time; only the destination in the buffer
            // moves with the quads already used.
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, chosen.Length * 4 * sizeof(Vertex), used * 4 * sizeof(Vertex));
        }

        Rlgl.DrawVertexArrayElements(used * 6, chosen.Length * 6, null);
        used += chosen.Length;
        return 1;
    }

    public void EndFrame()
    {
        used = 0;
        Rlgl.DisableVertexArray();
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        // Bytes are normalised, so a colour's 0 to 255 reaches the shader as 0 to 1, while floats
        // pass unchanged.
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    readonly record struct Vertex(Corner Corner, uint Color, uint Flash, float Grey);
}
