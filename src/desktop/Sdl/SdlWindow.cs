using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window. It shows the logical screen as large as fits, at the display's true density, between dark bars.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    const float SHARE_OF_DISPLAY = 0.9f;
    const int ICON_SIDE = 128;
    const SDL_WindowFlags UNSEEN = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_Window* window;
    SDL_Rect viewport;
    SKBitmap? picture;
    bool needsFullPicture = true;
    bool hasIcon;

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlWindow(Vector2Int? size)
    {
        SDL_SetAppMetadata(Device.PRODUCT_NAME, Device.Version, Device.PACKAGE_ID);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Naming the drivers keeps SDL from falling back to one that shows nothing. X takes our pixels fastest as they are.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
            if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            else if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not { Length: > 0 })
                throw new StartupException("There is no display to open a window on.");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        var (width, height) = size ?? SizeForDisplay();
        window = SDL_CreateWindow(Device.PRODUCT_NAME, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 180, 180);
        SDL_StartTextInput(window);
        if (ClearedSurface() is not null)
            SDL_UpdateWindowSurface(window);
        ShownAt = DateTime.UtcNow;
    }

    public DateTime ShownAt { get; }

    /// <summary>In the units of mouse positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var size = Size;
        return (windowPoint - size / 2) * new Vector2(1, -1) / MathF.Min(size.X / Screen.WIDTH, size.Y / Screen.HEIGHT);
    }

    /// <summary>The window was resized or uncovered.</summary>
    public void Invalidate() => needsFullPicture = true;

    /// <summary>Returns whether there was anything new to show. A window that nobody can see is not drawn.</summary>
    public bool Present(Renderer renderer)
    {
        if ((SDL_GetWindowFlags(window) & UNSEEN) != 0)
            return false;

        var surface = needsFullPicture ? ClearedSurface() : SDL_GetWindowSurface(window);
        if (surface is null)
            return false;

        SDL_Rect shown;
        if (Screen.Resolution == 1 && surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            picture ??= Wrap(surface, viewport);
            if (renderer.DrawInto(picture) is not { } changed)
                return false;
            shown = new() { x = changed.Left + viewport.x, y = changed.Top + viewport.y, w = changed.Width, h = changed.Height };
        }
        else
        {
            var changed = renderer.Draw((int)(viewport.h * Screen.Resolution));
            if ((needsFullPicture ? renderer.Frame.Info.Rect : changed) is not { } area)
                return false;
            shown = Copy(renderer.Frame, area, surface);
        }

        _ = needsFullPicture ? SDL_UpdateWindowSurface(window) : SDL_UpdateWindowSurfaceRects(window, &shown, 1);
        needsFullPicture = false;
        if (!hasIcon)
            SetIcon();
        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static Vector2Int SizeForDisplay()
    {
        SDL_Rect bounds;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds)
            ? MathF.Min(bounds.h, bounds.w * Screen.HEIGHT / Screen.WIDTH) * SHARE_OF_DISPLAY
            : Screen.HEIGHT / 2;
        return new((int)height / 16 * 9, (int)height / 16 * 16);
    }

    /// <summary>The part of the window's own pixels that shows the picture, so that it is drawn there and not copied.</summary>
    static SKBitmap Wrap(SDL_Surface* surface, SDL_Rect area)
    {
        var bitmap = new SKBitmap();
        var info = new SKImageInfo(area.w, area.h, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.InstallPixels(info, (nint)((byte*)surface->pixels + area.y * surface->pitch + area.x * sizeof(uint)), surface->pitch);
        return bitmap;
    }

    static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    /// <summary>The window anew, once it was resized or uncovered: its pixels may be new ones, and so the picture is drawn whole.</summary>
    SDL_Surface* ClearedSurface()
    {
        picture?.Dispose();
        picture = null;
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return null;

        var height = Math.Min(surface->h, (int)(surface->w * Screen.HEIGHT / Screen.WIDTH));
        var width = (int)(height * Screen.WIDTH / Screen.HEIGHT);
        viewport = new() { x = (surface->w - width) / 2, y = (surface->h - height) / 2, w = width, h = height };
        SDL_ClearSurface(surface, Palette.Night.R / 2, Palette.Night.G / 2, Palette.Night.B / 2, 1);
        return surface;
    }

    /// <summary>Returns the part of the window that it wrote to.</summary>
    SDL_Rect Copy(SKBitmap frame, SKRectI area, SDL_Surface* surface)
    {
        var picture = Wrap(frame, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var target = viewport;
        if (frame.Height == viewport.h)
        {
            var source = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            target = source with { x = source.x + viewport.x, y = source.y + viewport.y };
            SDL_BlitSurface(picture, &source, surface, &target);
        }
        else
        {
            SDL_BlitSurfaceScaled(picture, null, surface, &target, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }

        SDL_DestroySurface(picture);
        return target;
    }

    void SetIcon()
    {
        using var pixels = ThemeArt.AppIcon.ToBitmap(ICON_SIDE);
        var icon = Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
        hasIcon = true;
    }
}
