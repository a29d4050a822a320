using Pellow.Engine.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pellow.Desktop.OpenGl;

/// <summary>An SDL window with an OpenGL 3.3 context, which is the engine's graphics device for as long as it lives.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display or no such context.</exception>
    internal GlContext(int width, int height, SDL_WindowFlags flags, string? videoDrivers)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, videoDrivers);
        XErrors.Catch();
        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw Refusal();
            try
            {
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
                Window = SDL_CreateWindow("Pellow", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
                if (Window is null || (context = SDL_GL_CreateContext(Window)) is null)
                    throw Refusal();
                Graphics.Device = Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)), Present);
            }
            catch
            {
                Dispose();
                throw;
            }
        }
        finally
        {
            XErrors.Release();
        }
    }

    public GlDevice Device { get; }

    internal SDL_Window* Window { get; }

    /// <summary>A context that shows nothing and needs no display server, for tools and tests. Use it on the thread that made it.</summary>
    public static GlContext Offscreen() => new(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? "offscreen" : null);

    /// <summary>Shows the frame that was last drawn into the window, if it is not shown yet.</summary>
    public void Present()
    {
        if (Device is not { HoldsFrame: true } device)
            return;
        device.Shown();
        SDL_GL_SwapWindow(Window);
    }

    /// <summary>An X error that was caught says more than SDL, which only learns that the context is missing.</summary>
    private static DesktopException Refusal() => XErrors.Caught is { } error ? DesktopException.NoOpenGl(error) : DesktopException.NoOpenGl();

    public void Dispose()
    {
        Graphics.Device = null;
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
