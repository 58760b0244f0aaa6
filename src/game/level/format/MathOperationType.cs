namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

/// <summary>The numbers are the level format.</summary>
public enum MathOperationType
{
    Unknown = 0,
    Add = 1,
    Subtract = 2,
    Multiply = 3,
    Divide = 4,
}
