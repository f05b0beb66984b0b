using System.Numerics;

namespace FaceModelBuilder;

/// <summary>A vertex whose number and texture coordinate the SDK relies on.</summary>
/// <param name="Lift">How far the SDK raises it to cover the forehead, in face widths.</param>
internal sealed record Anchor(int Number, Site Site, float U, float V, float Lift = 0);

/// <summary>
/// Every choice that shapes the model. Landmarks are named by number; lists name those on the midline and on the
/// picture's right, and the left follows by symmetry.
/// </summary>
internal static class Blueprint
{
    /// <summary>The u of the midline, about which the anchors are symmetric.</summary>
    public const double MidlineU = 0.5007;

    /// <summary>The largest u of a free vertex: none may pass the anchor that gives the face's width.</summary>
    public const double FreeULimit = 0.99;

    /// <summary>How far a lifted vertex moves for each unit of its lift: up, and back over the forehead.</summary>
    public static readonly Vector3 LiftDirection = new(0, 1, -0.5f);

    public static readonly Site Widest = 356;

    /// <summary>Edges that are split, for the anchors that no landmark lies close to.</summary>
    public static readonly Site[] Midpoints =
        [new(10, 338), new(297, 332), new(347, 348), new(454, 323), new(323, 361), new(361, 288), new(356, 454)];

    public static readonly Site[][] Openings =
    [
        [263, 466, 388, 387, 386, 385, 384, 398, 362, 382, 381, 380, 374, 373, 390, 249], // eye
        [13, 312, 311, 310, 415, 308, 324, 318, 402, 317, 14], // mouth
    ];

    /// <summary>Landmarks whose triangles, thin from the front, fold over on real faces.</summary>
    public static readonly Site[] Dropped =
    [
        268, 271, 272, 407, 292, 325, 319, 403, 316, 12, 15, // the lips, next to the opening
        302, 303, 304, 408, 306, 307, 320, 404, 315, 11, 16, // the lips, next to their outline
        461, 458, 459, 462, 250, 309, 392, 289, 305, 290, 328, 455, 439, 354, 370, 460, 358, // the nostril
        463, 414, 260, 467, 359, 339, 256, 341, // the corners of the eye
        287, 264, 447, 366, 401, 435, 367, // beside the mouth, and where the cheek turns away
        345, 352, 376, 433, // next to the jaw
    ];

    public static readonly Anchor[] Anchors =
    [
        // The upper border, from the picture's right to its left
        new(345, 284, 0.8438f, 0.8894f, Lift: 0.0448f),
        new(344, 332, 0.7749f, 0.943f, Lift: 0.0672f),
        new(347, new(297, 332), 0.7311f, 0.9655f, Lift: 0.0896f),
        new(349, 297, 0.6743f, 0.9817f, Lift: 0.0952f),
        new(350, 338, 0.622f, 0.9886f, Lift: 0.1008f),
        new(354, new(10, 338), 0.563f, 0.9901f, Lift: 0.1064f),
        new(353, 10, 0.5007f, 0.9884f, Lift: 0.112f),
        new(352, new(10, 109), 0.4384f, 0.9901f, Lift: 0.1064f),
        new(348, 109, 0.3794f, 0.9885f, Lift: 0.1008f),
        new(346, 67, 0.3271f, 0.9817f, Lift: 0.0952f),
        new(342, new(67, 103), 0.2703f, 0.9655f, Lift: 0.0896f),
        new(343, 103, 0.2266f, 0.9429f, Lift: 0.0672f),
        new(351, 54, 0.1577f, 0.8894f, Lift: 0.0448f),

        // The widest points, the outline below them, and the chin
        new(338, 356, 0.9936f, 0.5671f),
        new(340, 127, 0.008f, 0.5674f),
        new(337, 323, 0.9795f, 0.4436f),
        new(339, 93, 0.0221f, 0.4441f),
        new(228, 152, 0.5003f, 0.01f),

        // The lower lip and a cheek: the sites that would lie near these coordinates anyway
        new(0, 318, 0.575135f, 0.262559f),
        new(1, 375, 0.6071f, 0.2455f),
        new(357, 181, 0.435393f, 0.239665f),
        new(372, new(347, 348), 0.70404f, 0.544379f),
    ];

    /// <summary>The vertices that belong to no triangle and have the texture coordinate (0, 0).</summary>
    public static readonly (int Number, Site Site)[] Spares =
        [(341, 11), (355, 72), (356, 302), (373, 85), (374, 315), (375, 60), (376, 290)];
}
