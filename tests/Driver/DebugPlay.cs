namespace Derevezir.Driver;

/// <summary>The way into the debug menu of a game launched with <see cref="GameSetup.DebugMenu"/>.</summary>
public static class DebugPlay
{
    extension(GameDriver game)
    {
        public void OpenDebugTab(string tab)
        {
            if (!game.Shows("DebugMenu"))
            {
                game.Click("DebugButton");
            }

            game.Click(tab);
        }

        /// <summary>Clicks a text field and types over what it holds.</summary>
        public void TypeInto(string name, string text, bool submit = false)
        {
            game.Click(name);
            game.Host.PressKey(Key.End);
            for (var left = game.Find(name).GetInChildren<TextField>()?.Text.Length ?? 0; left > 0; left--)
            {
                game.Host.PressKey(Key.Backspace);
            }

            game.Host.Type(text);
            if (submit)
            {
                game.Host.PressKey(Key.Enter);
            }

            game.Settle();
        }
    }
}
