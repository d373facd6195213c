using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Every mouse button change in the order the window system reported it, with the pointer where it was. Raylib keeps only
/// the button state at the end of each poll, so a click whose press and release arrive together (xdotool, a touchpad tap,
/// a quick finger) looks as if nothing happened. Raylib links its window library privately and offers no button callback
/// of its own; the log therefore sits in front of Raylib's callback in the window's callback table, and passes every
/// change on to it unchanged. Where the table cannot be found for certain, nothing is touched and the log stays off.
/// </summary>
internal static unsafe class MouseButtonLog
{
    /// <summary>One press or release.</summary>
    public readonly record struct Change(int Button, bool Down, Vector2 Window);

    // The window's callback table, one function pointer each, in the window library's order (3.4, which Raylib 5.5 carries).
    private const int Slots = 17;
    private const int MouseButtonSlot = 9;
    // set by Raylib: size, focus, iconify, maximize, mouse button, cursor position, cursor enter, scroll, key, char, drop
    private static readonly int[] SetByRaylib = [1, 4, 5, 6, 9, 10, 11, 12, 13, 14, 16];
    // never set by Raylib: close, refresh, char with modifiers
    private static readonly int[] NeverSet = [2, 3, 15];
    // the table lies within the first few hundred words of the window record (after its state and context)
    private const int SearchWords = 240;

    private const int Capacity = 64;
    private static readonly Change[] Changes = new Change[Capacity];
    private static int _count;
    private static nint* _slot;
    private static nint _raylibCallback;

    /// <summary>True while changes are being logged.</summary>
    public static bool Installed => _slot != null;

    /// <summary>Puts the log in front of Raylib's button callback of the open window; false (and nothing changed) when the table is not where it must be.</summary>
    public static bool Install()
    {
        if (_slot != null) return true;
        var window = (nint*)GetWindowHandle();
        if (window == null || !RaylibCode(out var low, out var high)) return false;
        nint* table = null;
        for (var i = 0; i + Slots <= SearchWords; i++)
        {
            if (!LooksLikeTable(window + i, low, high)) continue;
            if (table != null) return false; // two candidates: not sure which
            table = window + i;
        }
        if (table == null) return false;
        _slot = table + MouseButtonSlot;
        _raylibCallback = *_slot;
        _count = 0;
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> log = &OnButton;
        *_slot = (nint)log;
        return true;
    }

    /// <summary>Gives Raylib its callback back (before the window closes).</summary>
    public static void Uninstall()
    {
        if (_slot == null) return;
        *_slot = _raylibCallback;
        _slot = null;
        _count = 0;
    }

    /// <summary>The changes since the last call, oldest first; the span is valid until the next poll of the window.</summary>
    public static ReadOnlySpan<Change> Take()
    {
        var taken = new ReadOnlySpan<Change>(Changes, 0, _count);
        _count = 0;
        return taken;
    }

    private static bool LooksLikeTable(nint* slots, nint low, nint high)
    {
        foreach (var i in NeverSet)
            if (slots[i] != 0) return false;
        foreach (var i in SetByRaylib)
        {
            var f = slots[i];
            if (f < low || f >= high) return false;
            foreach (var j in SetByRaylib)
                if (j < i && slots[j] == f) return false;
        }
        return true;
    }

    private static bool RaylibCode(out nint low, out nint high)
    {
        low = high = 0;
        try
        {
            foreach (ProcessModule m in Process.GetCurrentProcess().Modules)
            {
                var name = Path.GetFileName(m.FileName);
                if (!name.Contains("raylib", StringComparison.OrdinalIgnoreCase)) continue;
                low = m.BaseAddress;
                high = m.BaseAddress + m.ModuleMemorySize;
                return m.ModuleMemorySize > 0;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
        }
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // action: 1 press, 0 release (2, repeat, is not sent for buttons)
        if (action is 0 or 1 && _count < Capacity) Changes[_count++] = new Change(button, action == 1, GetMousePosition());
        ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)_raylibCallback)(window, button, action, mods);
    }
}
