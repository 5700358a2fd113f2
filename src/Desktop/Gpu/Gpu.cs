using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>An OpenGL context's functions, with the few chores that every painter shares.</summary>
sealed unsafe class Gpu(GL gl)
{
    public GL Gl => gl;

    /// <summary>How many draw calls the latest picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many triangles the latest picture's draw calls sent, those of the shadow map included.</summary>
    public long Triangles { get; private set; }

    /// <summary>How many bytes the latest picture wrote into buffers.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Starts the counts of a new picture.</summary>
    public void BeginCounting() => (DrawCalls, Triangles, UploadedBytes) = (0, 0, 0);

    /// <summary>Counts a draw call of so many triangles.</summary>
    public void Counted(long triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    /// <summary>Adds what another context sent for the same picture.</summary>
    public void CountElsewhere(Gpu other)
    {
        DrawCalls += other.DrawCalls;
        Triangles += other.Triangles;
        UploadedBytes += other.UploadedBytes;
    }

    /// <summary>Makes and binds a texture with smooth filtering and no set contents.</summary>
    public uint NewTexture(int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var layout = format switch
        {
            InternalFormat.Rgba8 => PixelFormat.Rgba,
            InternalFormat.R8 => PixelFormat.Red,
            _ => PixelFormat.DepthComponent,
        };
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTexture(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Makes and binds a framebuffer that draws into a texture.</summary>
    public uint NewFramebuffer(uint texture, FramebufferAttachment role = FramebufferAttachment.ColorAttachment0)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, role, texture, 0);
        return framebuffer;
    }

    public void DrawInto(uint framebuffer, PixelRect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>
    /// Describes the bound vertex buffer as runs of floats, one for each attribute from <paramref name="first"/> on.
    /// </summary>
    public void Describe<T>(uint first, ReadOnlySpan<int> floats, bool perInstance = false) where T : unmanaged
    {
        nint offset = 0;
        foreach (int count in floats)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(first++, perInstance ? 1u : 0u);
            offset += count * sizeof(float);
        }
    }

    public void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, bool once = false) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, items, once ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        UploadedBytes += (long)items.Length * sizeof(T);
    }

    /// <summary>Writes RGBA texels into part of the bound texture.</summary>
    public void WriteTexels(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        UploadedBytes += (long)width * height * 4;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
