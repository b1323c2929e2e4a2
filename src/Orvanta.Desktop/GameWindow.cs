/*
 * Opens the SDL window, shows the stage in it and converts between window and world coordinates.
 * The constructor tries GL first and falls back to a plain window that the CPU draws into; from
 * then on, whether gl is null decides which path Present takes. Close serves both that fallback
 * and Dispose, so it accepts a window or context that was never made.
 */
namespace Orvanta.Desktop;

/// <summary>The resizable portrait window. It draws through GL, and on the CPU only where there is none.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float PreferredHeight = 960;
    private const float ShareOfDisplay = 0.92f;

    private readonly Stage stage;
    private SDL_Window* window;
    private SDL_GLContextState* gl;
    private bool? verticalSync;

    public GameWindow(Stage stage)
    {
        this.stage = stage;
        // Comes first, so that the thresholds hold before SDL, the driver and the pictures
        // allocate.
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata(OrvantaGame.Name, "", "orvanta");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that replays clicks, XInput2 reports a very short click twice. Plain X events carry touches as well.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to itself SDL would fall back to a window that nobody can see.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw NoDisplay();

        Screen = OpenWithGl() ?? OpenWithoutGl();
        Screen.PreloadPictures();
        SDL_SetWindowMinimumSize(window, 270, 480);
        SetIcon();
    }

    public Screen Screen { get; }

    /// <summary>Where a world point lies on the desktop.</summary>
    public Vector2 ToDesktop(Vector2 world)
    {
        int x, y;
        SDL_GetWindowPosition(window, &x, &y);
        // Box measures in window coordinates, the unit of the window position, so the two can be
        // added.
        return new Vector2(x, y) + Box().ToPixels(world);
    }

    /// <summary>Draws the stage and shows it.</summary>
    public void Present()
    {
        NativeHeap.TrimNowAndThen();
        if (gl is null)
        {
            // Fetched anew each frame, because resizing the window invalidates the old surface.
            SDL_Surface* surface = SDL_GetWindowSurface(window);
            if (surface is null) return;
            Screen.Draw(surface->w, surface->h);
            Screen.CopyPixels(surface->pixels, surface->pitch);
            SDL_UpdateWindowSurface(window);
            return;
        }

        // The field starts as null, so the first frame sets the interval; later frames do so only
        // when the setting changes.
        if (verticalSync != stage.Application.VerticalSync)
            SDL_GL_SetSwapInterval((verticalSync = stage.Application.VerticalSync).Value ? 1 : 0);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Draw(Math.Max(1, width), Math.Max(1, height));
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The screen goes first, while the GL context it draws through still exists.
        Screen.Dispose();
        Close();
        SDL_Quit();
    }

    internal Vector2 ToWorld(float x, float y) => Box().ToWorld(new(x, y));

    private static StartupException NoDisplay() =>
        new($"No window can be opened ({SDL_GetError()}). Start the game from a graphical desktop, or set DISPLAY.");

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        float height = PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        // With a scale of 1, a usable height of 1080 keeps 960, while 900 is less than 1000 and
        // gives 828.
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.h < height + 40) height = usable.h * ShareOfDisplay;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(OrvantaGame.Name, (int)(height * Stage.CanvasWidth / Stage.CanvasHeight), (int)height, flags);
    }

    private Letterbox Box()
    {
        // Window coordinates, not pixels: mouse events use them too, and on a dense display the
        // two differ.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Letterbox(Math.Max(1, width), Math.Max(1, height));
    }

    private Screen? OpenWithGl()
    {
        // SDL reads these attributes when it creates the window, so they must be set before it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null) gl = SDL_GL_CreateContext(window);
        return gl is null ? null : Screen.TryOpenGl(stage, name => SDL_GL_GetProcAddress(name));
    }

    private Screen OpenWithoutGl()
    {
        stage.Log.Warning($"[Window] OpenGL is not available, so the CPU draws: {SDL_GetError()}");
        // Drops whatever the GL attempt left behind. It also sets gl to null, which sends Present
        // down the CPU path.
        Close();
        window = Create(0);
        return window is null ? throw NoDisplay() : new Screen(stage);
    }

    private void SetIcon()
    {
        if (stage.Assets.Sprite("art/icons/app") is not { } sprite) return;
        (byte[] pixels, int width, int height) = Screen.Decode(sprite);
        fixed (byte* first = pixels)
        {
            // The surface points into the array without copying it, so the array stays pinned
            // until the surface is destroyed. Rows are packed at four bytes a pixel.
            SDL_Surface* icon = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)first, width * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    private void Close()
    {
        if (gl is not null) SDL_GL_DestroyContext(gl);
        if (window is not null) SDL_DestroyWindow(window);
        gl = null;
        window = null;
    }
}
