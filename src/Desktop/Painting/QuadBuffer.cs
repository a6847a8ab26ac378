/*
 * Holds quads of four vertices each in one GPU buffer and draws runs of them as indexed triangles.
 * The constructor makes the index pattern once, Fill replaces the vertices, and Draw then picks
 * runs by quad number. Draw binds neither vertex array nor buffer, so it counts on what Fill left
 * bound.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>The frame's vertices on the GPU.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int QuadsAtOnce = 16384;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _indices;
    private uint _vertices;
    private int _room;

    public QuadBuffer()
    {
        ushort[] corners = [0, 1, 2, 0, 2, 3];
        // Six indices name a quad's four vertices: quad 1 gets 4, 5, 6, 4, 6, 7, and the last quad
        // ends at 65535.
        var indices = Enumerable.Range(0, QuadsAtOnce * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray();
        Rlgl.EnableVertexArray(_layout);
        fixed (ushort* start = indices)
            _indices = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
        for (var attribute = 0u; attribute < 4; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        var bytes = vertices.Length * sizeof(Vertex);
        if (bytes == 0)
            return;
        Rlgl.EnableVertexArray(_layout);
        if (bytes > _room)
        {
            Rlgl.UnloadVertexBuffer(_vertices);
            // Doubling leaves slack, so the buffer is replaced only when a frame outgrows it.
            _vertices = Rlgl.LoadVertexBuffer(null, _room = bytes * 2, true);
        }
        fixed (Vertex* start = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, start, bytes, 0);
    }

    public void Draw(int firstQuad, int quads)
    {
        for (var done = 0; done < quads; done += QuadsAtOnce)
        {
            // Indices start from 0 in each call, so the attributes move instead: 20000 quads take
            // two calls, of 16384 and 3616.
            var start = (firstQuad + done) * 4 * sizeof(Vertex);
            Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, sizeof(Vertex), start);
            Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Vertex), start + 8);
            Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), start + 16);
            Rlgl.SetVertexAttribute(3, 1, Rlgl.FLOAT, false, sizeof(Vertex), start + 20);
            Rlgl.DrawVertexArrayElements(0, Math.Min(quads - done, QuadsAtOnce) * 6, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexArray(_layout);
    }
}
