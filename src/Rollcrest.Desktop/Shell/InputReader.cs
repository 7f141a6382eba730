/*
 * Poll hands the game the frame's pointer, typed text and key states, with Backspace and Enter
 * sent as typed characters because the character queue does not carry them.
 */
namespace Rollcrest.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game.</summary>
sealed class InputReader(Window window, Input input)
{
    /// <summary>
    /// Paired by name: a Key without a KeyboardKey of the same name makes Enum.Parse throw when the
    /// class is first used.
    /// </summary>
    static readonly (KeyboardKey Real, Key Game)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    public void Poll()
    {
        // Waiting clicks go first and the present state last, so that the game ends the poll with
        // the button as it now stands.
        foreach (var (position, down) in XWindows.WaitingClicks()) input.ReportPointer(window.ToPointer(position), down);
        Raylib.PollInputEvents();
        input.ReportPointer(window.ToPointer(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));

        for (int character; (character = Raylib.GetCharPressed()) != 0;) input.ReportTyped(char.ConvertFromUtf32(character));
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;) Press((KeyboardKey)pressed);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Press(KeyboardKey.Backspace);
        foreach (var (real, game) in Keys) input.ReportKey(game, Raylib.IsKeyDown(real));
    }

    void Press(KeyboardKey key)
    {
        if (key is KeyboardKey.Backspace) input.ReportTyped("\b");
        if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) input.ReportTyped("\n");
    }
}
