using System.Numerics;

namespace FaceModelBuilder;

/// <summary>
/// Flattens half of the face into the texture, as rigidly as the anchors allow. It alternates two steps: turn each
/// triangle's true shape to match the layout, then move each vertex to where the turned triangles want it.
/// </summary>
internal sealed class TextureLayout
{
    /// <summary>The scale at which the flattened face comes closest to the anchors.</summary>
    private const double MetresPerTexture = 0.22;

    private const int Rounds = 1000;

    private readonly CanonicalFace face;
    private readonly Dictionary<Site, Anchor> anchors = [];
    private readonly Dictionary<Site, Node> nodes = [];
    private readonly Facet[] facets;

    public TextureLayout(CanonicalFace face, HalfFace half)
    {
        this.face = face;
        foreach (var anchor in Blueprint.Anchors)
            anchors.TryAdd(anchor.Site, anchor);
        foreach (var anchor in Blueprint.Anchors)
            anchors.TryAdd(face.MirrorOf(anchor.Site), anchor with { U = Rounded(MirrorU(anchor.U)) });

        // The triangles across the openings take part, so that an opening keeps its shape.
        facets = [.. half.Skin.Concat(half.Openings).Select(FacetOf)];
        for (var round = 0; round < Rounds; round++)
            Relax();
    }

    /// <summary>The texture coordinate of a vertex of either half.</summary>
    public Vector2 this[Site site]
    {
        get
        {
            if (anchors.TryGetValue(site, out var anchor))
                return new Vector2(anchor.U, anchor.V);

            var isMirrored = face.IsOnLeft(site);
            var place = nodes[isMirrored ? face.MirrorOf(site) : site].Place;
            return new Vector2(Rounded(isMirrored ? MirrorU(place.Real) : place.Real), Rounded(place.Imaginary));
        }
    }

    private static double MirrorU(double u) => 2 * Blueprint.MidlineU - u;

    private static float Rounded(double coordinate) => (float)Math.Round(coordinate, digits: 4);

    private void Relax()
    {
        foreach (var facet in facets)
            facet.PullCorners();
        foreach (var node in nodes.Values)
            node.Yield();
    }

    private Facet FacetOf(Triangle<Site> triangle) =>
        new(triangle.Select(NodeOf), TrueShape(triangle.Select(LiftedPositionOf)));

    private Node NodeOf(Site site) => nodes.TryGetValue(site, out var node) ? node : nodes[site] = NewNode(site);

    private Node NewNode(Site site)
    {
        if (anchors.TryGetValue(site, out var anchor))
            return new Node(new Complex(anchor.U, anchor.V), Freedom.None);

        var center = new Complex(Blueprint.MidlineU, 0.5);
        var start = center + PlaneGeometry.FromTheFront(face.PositionOf(site)) / MetresPerTexture;
        return new Node(start, face.IsOnMidline(site) ? Freedom.Vertical : Freedom.Full);
    }

    /// <summary>The layout is made for the face as it is drawn, with the forehead lifted.</summary>
    private Vector3 LiftedPositionOf(Site site)
    {
        var faceWidth = 2 * face.PositionOf(Blueprint.Widest).X;
        var lift = anchors.GetValueOrDefault(site)?.Lift ?? 0;
        return face.PositionOf(site) + faceWidth * lift * Blueprint.LiftDirection;
    }

    /// <summary>The triangle laid flat with its sides unchanged, in texture units.</summary>
    private static Triangle<Complex> TrueShape(Triangle<Vector3> t)
    {
        var (ab, ac, bc) = (Distance(t.A, t.B), Distance(t.A, t.C), Distance(t.B, t.C));
        var along = (ab * ab + ac * ac - bc * bc) / (2 * ab);
        return new(0, ab, new Complex(along, Math.Sqrt(ac * ac - along * along)));
    }

    private static double Distance(Vector3 from, Vector3 to)
    {
        double x = to.X - from.X, y = to.Y - from.Y, z = to.Z - from.Z;
        return Math.Sqrt(x * x + y * y + z * z) / MetresPerTexture;
    }

    private enum Freedom { None, Vertical, Full }

    /// <summary>A vertex of the layout, which gathers the pulls of its edges and then gives way to them.</summary>
    private sealed class Node(Complex place, Freedom freedom)
    {
        private Complex weightedTargets;
        private double weights;

        public Complex Place { get; private set; } = place;

        public void PullTowards(Complex target, double weight)
        {
            weightedTargets += weight * target;
            weights += weight;
        }

        public void Yield()
        {
            var target = weightedTargets / weights;
            (weightedTargets, weights) = (0, 0);
            Place = freedom switch
            {
                Freedom.Full => new Complex(Math.Min(target.Real, Blueprint.FreeULimit), target.Imaginary),
                Freedom.Vertical => new Complex(Place.Real, target.Imaginary),
                _ => Place,
            };
        }
    }

    /// <summary>A triangle of the layout, which strives for its true shape.</summary>
    private sealed class Facet(Triangle<Node> corners, Triangle<Complex> shape)
    {
        private readonly Edge[] edges =
        [
            new(corners.A, corners.B, shape.B - shape.A),
            new(corners.B, corners.C, shape.C - shape.B),
            new(corners.C, corners.A, shape.A - shape.C),
        ];

        public void PullCorners()
        {
            var rotation = Complex.Zero;
            foreach (var edge in edges)
                rotation += edge.Stiffness * (edge.To.Place - edge.From.Place) * Complex.Conjugate(edge.Span);
            rotation /= Math.Sqrt(rotation.SquaredLength);

            foreach (var edge in edges)
            {
                edge.To.PullTowards(edge.From.Place + rotation * edge.Span, edge.Stiffness);
                edge.From.PullTowards(edge.To.Place - rotation * edge.Span, edge.Stiffness);
            }
        }
    }

    private readonly record struct Edge(Node From, Node To, Complex Span)
    {
        /// <summary>Short edges are stiff, which keeps the small triangles of lips and eyelids from folding.</summary>
        public double Stiffness { get; } = 1 / Math.Sqrt(Span.SquaredLength);
    }
}
