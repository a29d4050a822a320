using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Scenes;
using Silk.NET.OpenGL;
using Texture = Pellow.Engine.Rendering.Texture;

namespace Pellow.Desktop.OpenGl;

/// <summary>The device's copies of textures and its surfaces: made on first use, and deleted when they have long been idle.</summary>
internal sealed unsafe class TextureStore(GL gl)
{
    private const int IdleFrames = 600;

    /// <summary>When so many pixels have come in, as with a list's pictures, what a few frames have not used makes room at once.</summary>
    private const int ManyPixels = 1 << 20, FewFrames = 4;

    /// <summary>Copies are made on a unit that no shader reads, so making one disturbs no batch.</summary>
    private const int ScratchUnit = 3;

    private readonly Dictionary<object, Copy> copies = new(ReferenceEqualityComparer.Instance);
    private readonly uint[] bound = new uint[ScratchUnit + 1];
    private long frame;
    private long newPixels;

    /// <summary>The scene of the last frame, and the frame in which it began.</summary>
    private string scene = "";
    private long sceneStart;

    public void Bind(int unit, Texture? texture)
    {
        if (texture is null)
            return;
        var copy = CopyOf(texture, texture.Pixelated);
        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            fixed (uint* pixels = texture.Picture.Pixels)
                Fill(copy, texture.Width, texture.Height, pixels);
        }
        Bind(unit, copy.Name);
    }

    public void Bind(int unit, Surface? surface)
    {
        if (surface is not null)
            Bind(unit, CopyOf(surface).Name);
    }

    public uint FramebufferOf(Surface surface)
    {
        var copy = CopyOf(surface);
        if (copy.Framebuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, copy.Name, 0);
        }
        return copy.Framebuffer;
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames == 0)
            DeleteIdle(IdleFrames);
        if (Stage.SceneName != scene)
            (scene, sceneStart) = (Stage.SceneName, frame);
        // A scene's first frames draw what it shows. What only the last scene drew goes then, and its pictures with it.
        if (newPixels >= ManyPixels || frame - sceneStart == FewFrames)
            DeleteIdle(FewFrames);
    }

    private void DeleteIdle(int idleFrames)
    {
        newPixels = 0;
        foreach (var (source, copy) in copies)
        {
            if (frame - copy.LastUsed < idleFrames)
                continue;
            gl.DeleteFramebuffer(copy.Framebuffer);
            gl.DeleteTexture(copy.Name);
            bound.AsSpan().Replace(copy.Name, 0u);
            copies.Remove(source);
        }
    }

    private Copy CopyOf(Surface surface)
    {
        var copy = CopyOf(surface, pixelated: false);
        if (copy.Size != surface.Size)
            Fill(copy, surface.Width, surface.Height, null);
        return copy;
    }

    private Copy CopyOf(object source, bool pixelated)
    {
        if (!copies.TryGetValue(source, out var copy))
        {
            copies[source] = copy = new Copy(gl.GenTexture());
            Edit(copy);
            var filter = (int)(pixelated ? GLEnum.Nearest : GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        copy.LastUsed = frame;
        return copy;
    }

    private void Fill(Copy copy, int width, int height, uint* pixels)
    {
        Edit(copy);
        if (copy.Size == default)
            newPixels += width * height;
        copy.Size = new(width, height);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private void Edit(Copy copy)
    {
        Bind(ScratchUnit, copy.Name);
        gl.ActiveTexture(TextureUnit.Texture0 + ScratchUnit);
    }

    private void Bind(int unit, uint name)
    {
        if (bound[unit] == name)
            return;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, bound[unit] = name);
    }

    private sealed class Copy(uint name)
    {
        public uint Name => name;
        public uint Framebuffer { get; set; }
        public Vector2 Size { get; set; }
        public int Version { get; set; } = -1;
        public long LastUsed { get; set; }
    }
}
