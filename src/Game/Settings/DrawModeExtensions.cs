namespace Derevezir.Game;

/// <summary>What a draw mode means at the table.</summary>
public static class DrawModeExtensions
{
    public static int CardsPerDraw(this DrawMode mode) => mode == DrawMode.DrawOne ? 1 : 3;
}
