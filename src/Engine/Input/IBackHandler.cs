namespace Derevezir.Engine;

/// <summary>On the node of a <see cref="Canvas"/>, gets the back key before the layers below and the game do.</summary>
public interface IBackHandler
{
    /// <summary>Answers whether the key is used up.</summary>
    bool OnBack();
}
