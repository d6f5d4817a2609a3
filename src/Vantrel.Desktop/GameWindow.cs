using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vantrel";

    private const float PortraitAspect = 9f / 16f;
    private const float ShareOfScreenHeight = 0.9f;
    private static readonly PixelSize SmallestSize = new(180, 320);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* _context;

    private GameWindow(PixelSize? size, SDL_WindowFlags flags)
    {
        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Under a window manager that watches the buttons, a very short click would arrive twice: raw, and then replayed.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!ChooseDisplayServer() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException("Vantrel needs a display, and found none to open its window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitScreen();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Vantrel needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size in real pixels, of which a high-density display has several to each unit of the mouse.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public bool DrawsInSoftware => SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a resizable window: of the given size, or else a portrait one that fits the screen.</summary>
    public static GameWindow Open(PixelSize? size) =>
        new(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>Opens a window that is never shown, for its context alone.</summary>
    public static GameWindow OpenHidden() => new(SmallestSize, SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public void SetIcon(Engine.Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var pitch = picture.Width * Engine.Texture.BytesPerPixel;
            var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// On Linux, tries only the servers that the session names: probing for the others prints noise. False if it names none.
    /// </summary>
    internal static bool ChooseDisplayServer()
    {
        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

        if (!OperatingSystem.IsLinux() || IsSet("WAYLAND_DISPLAY"))
        {
            return true;
        }

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return IsSet("DISPLAY");
    }

    private static PixelSize FitScreen()
    {
        const int UnknownScreenHeight = 1080;
        SDL_Rect screen;
        var screenHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h : UnknownScreenHeight;
        var height = screenHeight * ShareOfScreenHeight;
        return new PixelSize((int)(height * PortraitAspect), (int)height);
    }
}
