namespace TexturePainter;

/// <summary>
/// Hairs in the layout of the brow meshes: rising from the head, then lying towards the tail, as brows grow.
/// </summary>
internal static class BrowPaintings
{
    // Where the brow lies in the mesh, as u from head to tail and v from the lower to the upper edge.
    private const float Head = 0.1f, Tail = 0.9f, Lower = 0.25f, Upper = 0.75f;

    private const int HairCount = 520;
    private const int Width = 512, Height = 128;

    private static readonly Hair[] Grown = [.. Enumerable.Range(0, HairCount).Select(Grow)];

    public static IEnumerable<Painting> All =>
        from type in (string[])["Eyebrows", "Eyebrows_1", "Eyebrows_2", "Eyebrows_3"]
        select Painting.Mask($"Area/{type}/Brows", Width, Height, Hairs);

    /// <summary>The darkest of the hairs over a point, within the brow's soft outline.</summary>
    private static float Hairs(Vector2 uv)
    {
        var point = ToPixels(uv);
        var strength = 0f;
        foreach (var hair in Grown)
        {
            if (Vector2.DistanceSquared(point, hair.Middle) < hair.Reach * hair.Reach)
                strength = MathF.Max(strength, hair.StrengthAt(point));
        }

        return strength * Outline(uv);
    }

    private static float Outline(Vector2 uv) =>
        Band(Head - 0.06f, Head + 0.04f, Tail - 0.1f, Tail + 0.02f, uv.X)
        * Band(Lower - 0.06f, Lower + 0.06f, Upper - 0.08f, Upper + 0.04f, uv.Y);

    private static Vector2 ToPixels(Vector2 uv) => uv * new Vector2(Width, Height);

    private static Hair Grow(int seed)
    {
        var along = float.Lerp(Head - 0.04f, Tail, Random(seed, 1));
        var across = float.Lerp(Lower - 0.02f, Upper, Random(seed, 2));
        // Upright at the head, lying down by a third of the way, then slanting down towards the tail.
        var lying = Fade(Head, Head + 0.25f, along);
        var angle = float.Lerp(1.35f, 0.25f, lying) - 0.35f * Fade(0.55f, Tail, along)
            + 0.25f * (Random(seed, 3) - 0.5f);
        var length = float.Lerp(14, 24, Random(seed, 4));
        return new Hair(ToPixels(new(along, across)), new(MathF.Cos(angle), MathF.Sin(angle)), length,
            float.Lerp(0.6f, 1, Random(seed, 5)));
    }

    /// <summary>A stroke in pixels of the texture, thinning to its tip.</summary>
    private sealed record Hair(Vector2 Middle, Vector2 Direction, float Length, float Darkness)
    {
        private const float RootWidth = 1.2f;

        public float Reach => Length / 2 + RootWidth;

        public float StrengthAt(Vector2 point)
        {
            var offset = point - Middle;
            var along = Vector2.Dot(offset, Direction) / Length + 0.5f;
            var across = MathF.Abs(offset.X * Direction.Y - offset.Y * Direction.X);
            var halfWidth = RootWidth * (1 - 0.7f * Math.Clamp(along, 0, 1));
            return Darkness * Fade(halfWidth + 0.8f, halfWidth, across) * Band(-0.05f, 0.05f, 0.8f, 1, along);
        }
    }
}
