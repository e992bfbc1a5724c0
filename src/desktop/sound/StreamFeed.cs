using SDL;

namespace ColdBore.Desktop;

/// <summary>What the sound card's thread calls when its stream wants <paramref name="wanted"/> more bytes.</summary>
[System.Runtime.InteropServices.UnmanagedFunctionPointer(System.Runtime.InteropServices.CallingConvention.Cdecl)]
unsafe delegate void StreamFeed(nint userData, SDL_AudioStream* stream, int wanted, int total);
