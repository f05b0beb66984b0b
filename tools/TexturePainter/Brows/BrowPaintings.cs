namespace TexturePainter;

/// <summary>
/// Hairs in the layout of the brow meshes: rising from the head, then lying towards the tail, as brows grow. Thin,
/// medium and thick brows differ in their height and in how many hairs they hold.
/// </summary>
internal static class BrowPaintings
{
    // Where the tracked brow lies in the mesh, as u from head to tail and v from its lower to its upper edge.
    private const float Head = 0.1f, Tail = 0.9f, Lower = 0.25f, Upper = 0.75f;

    private const int Width = 512, Height = 128;

    private static readonly BrowShape Natural = new(Lower, Upper, 520);

    public static IEnumerable<Painting> All =>
    [
        Painting.Mask("Area/Eyebrows/Brows", Width, Height, Natural.StrengthAt),
        // A thin brow keeps its upper line, and a thick one reaches into the mesh's margins.
        Painting.Mask("Area/Eyebrows_1/Brows", Width, Height, new BrowShape(0.36f, 0.68f, 260).StrengthAt),
        Painting.Mask("Area/Eyebrows_2/Brows", Width, Height, Natural.StrengthAt),
        Painting.Mask("Area/Eyebrows_3/Brows", Width, Height, new BrowShape(0.15f, 0.85f, 900).StrengthAt),
    ];

    private static Vector2 ToPixels(Vector2 uv) => uv * new Vector2(Width, Height);

    /// <summary>A brow between two heights in v, filled with so many hairs.</summary>
    private sealed class BrowShape(float lower, float upper, int hairCount)
    {
        private readonly Hair[] hairs = [.. Enumerable.Range(0, hairCount).Select(seed => Grow(seed, lower, upper))];

        /// <summary>The darkest of the hairs over a point, within the brow's soft outline.</summary>
        public float StrengthAt(Vector2 uv)
        {
            var point = ToPixels(uv);
            var strength = 0f;
            foreach (var hair in hairs)
            {
                if (Vector2.DistanceSquared(point, hair.Middle) < hair.Reach * hair.Reach)
                    strength = MathF.Max(strength, hair.StrengthAt(point));
            }

            return strength * Outline(uv);
        }

        private float Outline(Vector2 uv) =>
            Band(Head - 0.06f, Head + 0.04f, Tail - 0.1f, Tail + 0.02f, uv.X)
            * Band(lower - 0.06f, lower + 0.06f, upper - 0.08f, upper + 0.04f, uv.Y);

        private static Hair Grow(int seed, float lower, float upper)
        {
            var along = float.Lerp(Head - 0.04f, Tail, Random(seed, 1));
            var height = Random(seed, 2);
            var across = float.Lerp(lower - 0.02f, upper, height);
            // Upright at the head, lying down by a third of the way, then slanting down towards the tail. Below the
            // middle they rise more steeply and above it they lie flatter, so that the two rows cross at the middle,
            // and each hair goes its own way a little.
            var lying = Fade(Head, Head + 0.25f, along);
            var angle = float.Lerp(1.35f, 0.25f, lying) - 0.35f * Fade(0.55f, Tail, along)
                + 0.3f * (0.5f - height) * lying + 0.5f * (Random(seed, 3) - 0.5f);
            var length = float.Lerp(12, 26, Random(seed, 4));
            return new Hair(ToPixels(new(along, across)), new(MathF.Cos(angle), MathF.Sin(angle)), length,
                float.Lerp(0.5f, 1, Random(seed, 5)), 0.3f * (Random(seed, 6) - 0.5f));
        }
    }

    /// <summary>A stroke in pixels of the texture, thinning to its tip and bending a little as it goes.</summary>
    /// <param name="Bend">How far its tip turns aside, as a share of its length.</param>
    private sealed record Hair(Vector2 Middle, Vector2 Direction, float Length, float Darkness, float Bend)
    {
        private const float RootWidth = 1.2f;

        public float Reach => Length / 2 + RootWidth + MathF.Abs(Bend) * Length;

        public float StrengthAt(Vector2 point)
        {
            var offset = point - Middle;
            var along = Vector2.Dot(offset, Direction) / Length + 0.5f;
            var aside = offset.X * Direction.Y - offset.Y * Direction.X;
            var across = MathF.Abs(aside - Bend * Length * along * along);
            var halfWidth = RootWidth * (1 - 0.7f * Math.Clamp(along, 0, 1));
            return Darkness * Fade(halfWidth + 0.8f, halfWidth, across) * Band(-0.05f, 0.05f, 0.8f, 1, along);
        }
    }
}
