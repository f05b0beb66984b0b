namespace FaceModelBuilder;

/// <summary>A place on any face: halfway between two landmarks or, when they are the same, on one.</summary>
public readonly record struct Site(ushort First, ushort Second)
{
    public static implicit operator Site(int landmark) => new((ushort)landmark, (ushort)landmark);
}
