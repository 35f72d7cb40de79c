using static SDL.SDL3;

namespace Desktop;

/// <summary>The desktop, as the engine sees it.</summary>
sealed unsafe class SdlHost : IHost
{
    public TimeProvider Time => TimeProvider.System;

    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "";
        }
    }

    /// <summary>Every service is on this machine, so they can always be reached.</summary>
    public bool IsOnline => true;

    /// <summary>SDL hands the link to the desktop's opener as one argument; no shell reads it.</summary>
    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    public bool HasFinished(Task work) => work.IsCompleted;
}
