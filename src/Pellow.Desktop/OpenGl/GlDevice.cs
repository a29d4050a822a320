/*
 * Turns the engine's draw lists into OpenGL calls on the thread where the context is current. Draw
 * uploads a list into two buffers that stay bound from the constructor on, and Apply sets shader,
 * textures, blending and clip before a batch is drawn. A draw into the window sets a flag that
 * EndFrame turns into a held frame; the next window draw calls present, which comes back through
 * Shown to let it go. EndFrame therefore belongs after the frame's last Draw, and it also advances
 * the texture store's idle count.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Silk.NET.OpenGL;

namespace Pellow.Desktop.OpenGl;

/// <summary>Draws the engine's lists with OpenGL 3.3, without a depth or stencil buffer.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    private readonly GL gl;
    private readonly Shaders shaders;
    private readonly TextureStore textures;
    private readonly Action present;
    /// <summary>
    /// This and the clip mirror the context's state, so a repeated value costs no call. They start
    /// at OpenGL's defaults, blending and scissor off, and go wrong if other code changes either.
    /// </summary>
    private Blending blending = Blending.Replace;
    private Area? clip;
    private bool drewWindow, holdsFrame;

    internal GlDevice(GL gl, Action present)
    {
        (this.gl, shaders, textures, this.present) = (gl, new(gl), new(gl), present);
        Name = $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}";
        gl.Disable(EnableCap.Dither);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(DeviceVertex.Position), 2, VertexAttribPointerType.Float);
        Describe(1, nameof(DeviceVertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(2, nameof(DeviceVertex.MaskUv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(DeviceVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(DeviceVertex.Glow), 4, VertexAttribPointerType.UnsignedByte);

        // A driver that cannot compile the shader fails here, at the start, and not in the first frame.
        shaders.Use(default, Vector2.One);
    }

    /// <summary>The driver and its version.</summary>
    public string Name { get; }

    /// <summary>A frame was drawn into the window and waits to be shown.</summary>
    public bool HoldsFrame => holdsFrame;

    /// <summary>The held frame is being shown.</summary>
    internal void Shown() => holdsFrame = false;

    /// <remarks>
    /// A frame drawn into the window is held, and shown just before the next one is drawn there: the rasteriser fills it while the
    /// game runs the next frame's logic and builds its lists. Each list is flushed, so that its filling starts at once.
    /// </remarks>
    public void Draw(DrawList list, Surface? target, Vector2 size, Color? clear)
    {
        if (target is null)
        {
            // Only an earlier frame can be held here, since EndFrame sets the flag, so a second
            // window list in one frame does not present the first.
            if (holdsFrame)
                present();
            drewWindow = true;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? 0 : textures.FramebufferOf(target));
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (clear is { } color)
        {
            // A clear obeys the scissor, so a clip left by the last batch would leave the rest
            // uncleared.
            SetClip(null);
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (list.Indices.IsEmpty)
        {
            gl.Flush();
            return;
        }

        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Clip is { IsEmpty: true })
                continue;
            Apply(batch.State, size);
            // The offset is in bytes: a first index of 6 starts at byte 24.
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
        }
        gl.Flush();
    }

    public Picture Read(Surface surface)
    {
        var picture = new Picture(surface.Width, surface.Height);
        var bottomUp = new uint[picture.Pixels.Length];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures.FramebufferOf(surface));
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // OpenGL's first row is the bottom one, so at height 4 row 0 of the picture comes from row
        // 3.
        for (var y = 0; y < picture.Height; y++)
            Array.Copy(bottomUp, (picture.Height - 1 - y) * picture.Width, picture.Pixels, y * picture.Width, picture.Width);
        return picture;
    }

    public void EndFrame()
    {
        textures.EndFrame();
        // A frame that drew nothing into the window leaves an earlier held frame waiting.
        holdsFrame |= drewWindow;
        drewWindow = false;
    }

    private void Describe(uint location, string field, int count, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(location);
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        // The attribute remembers the array buffer bound now, so the constructor binds it first.
        // Normalised bytes reach the shader as 0 to 1, with 255 as 1.
        gl.VertexAttribPointer(location, count, type, normalised, (uint)sizeof(DeviceVertex), (void*)Marshal.OffsetOf<DeviceVertex>(field));
    }

    private void Apply(in DrawState state, Vector2 size)
    {
        shaders.Use(state, size);
        textures.Bind(Shaders.PictureUnit, state.Texture);
        // Shares the unit with the texture above. A null binds nothing, and the shader variant
        // chosen for the state does not sample that input.
        textures.Bind(Shaders.PictureUnit, state.Source);
        textures.Bind(Shaders.MaskUnit, state.Mask);
        textures.Bind(Shaders.LightUnit, state.LightMap);
        SetBlending(state.Blending);
        SetClip(state.Clip);
    }

    private void SetBlending(Blending wanted)
    {
        if (blending == wanted)
            return;
        blending = wanted;
        Switch(EnableCap.Blend, wanted != Blending.Replace);
        gl.BlendEquation(wanted == Blending.RaiseAlpha ? GLEnum.Max : GLEnum.FuncAdd);
        // Factors weigh new and old values. AddWhereClear scales new colour by one minus the old
        // alpha: 0.8 over an alpha of 0.25 adds 0.6. RaiseAlpha takes the last arm, but Max
        // ignores factors.
        var (newColor, oldColor, newAlpha, oldAlpha) = wanted switch
        {
            Blending.SetAlpha => (GLEnum.Zero, GLEnum.One, GLEnum.One, GLEnum.Zero),
            Blending.AddWhereClear => (GLEnum.OneMinusDstAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One),
            _ => (GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(newColor, oldColor, newAlpha, oldAlpha);
    }

    private void SetClip(Area? wanted)
    {
        if (clip == wanted)
            return;
        clip = wanted;
        Switch(EnableCap.ScissorTest, wanted is not null);
        if (wanted is not { } area)
            return;
        Vector2 limit = new(short.MaxValue), min = Vector2.Round(Vector2.Clamp(area.Min, default, limit));
        // Clamping to the rounded minimum keeps the extent from going negative, which OpenGL
        // rejects. Horizontally, -5 to 20.6 becomes 0 with an extent of 21.
        var extent = Vector2.Round(Vector2.Clamp(area.Max, min, limit)) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
