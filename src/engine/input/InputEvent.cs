namespace Torvelle.Engine;

/// <summary>The keys that anything listens to.</summary>
public enum Key { Escape, Backquote, Enter, Backspace, Delete, Tab, Up, Down, Left, Right, Home, End, LeftShift, J, PageUp, PageDown }

public enum InputKind { PointerMoved, PointerPressed, PointerReleased, Scrolled, KeyPressed, Typed }

/// <summary>One thing the player did.</summary>
/// <param name="Position">In pixels from the picture's bottom left; for a scroll, in notches.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = default, string Text = "");
