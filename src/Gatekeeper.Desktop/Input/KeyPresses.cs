using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// The keys pressed since the last frame, in order, each press once. The held-key state only shows
/// a key that is still down when the frame reads it, so a tap released within the same frame would
/// be lost; the library's press queue keeps it. Read it once per frame with <see cref="Update"/>.
/// </summary>
public sealed class KeyPresses
{
    /// <summary>The library's queue holds this many presses per frame.</summary>
    public const int Capacity = 16;

    private readonly KeyboardKey[] keys = new KeyboardKey[Capacity];

    public int Count { get; private set; }

    public KeyboardKey this[int index] => index < Count ? keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Takes the presses queued since the last frame; call once per frame before anything reads keys.</summary>
    public void Update()
    {
        Count = 0;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (Count < Capacity) keys[Count++] = (KeyboardKey)key;
        }
    }

    public bool Contains(KeyboardKey key)
    {
        for (var i = 0; i < Count; i++)
        {
            if (keys[i] == key) return true;
        }
        return false;
    }

    /// <summary>Down now, or pressed and already released since the last frame: a tap counts for one frame.</summary>
    public bool HeldOrTapped(KeyboardKey key) => Raylib.IsKeyDown(key) || Contains(key);
}
