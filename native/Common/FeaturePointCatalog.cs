using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Rivelle.Native;

/// <summary>
/// The feature points that the tracker reports and the mesh generators work from. Left and right are the picture's,
/// and the points of a row ("left_eye_upper_1", "left_eye_upper_2", …) run outwards from the midline of the face.
/// </summary>
public static class FeaturePointCatalog
{
    /// <summary>The length of the key tables that the mesh-generator library hands out.</summary>
    public const int Capacity = 174;

    public const int FirstGroup = 2;

    // Points are numbered in the order of this table. Callers rely on the lip addresses 2.2 to 2.9 and 8.1 to 8.8,
    // so new points go at the end of their group.
    private static readonly ImmutableArray<ImmutableArray<FeaturePoint>> Groups = new Builder()
        .Group(2) // The chin and the inner contour of the lips.
        .Middle("chin", 152)
        .Middle("inner_lip_top", 13)
        .Middle("inner_lip_bottom", 14)
        .Pair("inner_lip_corner", 308, 78)
        .Pair("inner_lip_upper_2", 311, 81)
        .Pair("inner_lip_lower_2", 402, 178)
        .Pair("inner_lip_upper_1", 312, 82)
        .Pair("inner_lip_upper_3", 310, 80)
        .Pair("inner_lip_upper_4", 415, 191)
        .Pair("inner_lip_lower_1", 317, 87)
        .Pair("inner_lip_lower_3", 318, 88)
        .Pair("inner_lip_lower_4", 324, 95)
        .Group(3) // The openings of the eyes.
        .Pair("eye_inner_corner", 362, 133)
        .Pair("eye_outer_corner", 263, 33)
        .Row("eye_upper", [398, 384, 385, 386, 387, 388, 466], [173, 157, 158, 159, 160, 161, 246])
        .Row("eye_lower", [382, 381, 380, 374, 373, 390, 249], [155, 154, 153, 145, 144, 163, 7])
        .Group(4) // The brows.
        .Row("brow_upper", [336, 296, 334, 293, 300], [107, 66, 105, 63, 70])
        .Row("brow_lower", [285, 295, 282, 283, 276], [55, 65, 52, 53, 46])
        .Group(5) // The lids: a ring around each opening.
        .Pair("lid_inner_corner", 463, 243)
        .Pair("lid_outer_corner", 359, 130)
        .Row("lid_upper", [414, 286, 258, 257, 259, 260, 467], [190, 56, 28, 27, 29, 30, 247])
        .Row("lid_lower", [341, 256, 252, 253, 254, 339, 255], [112, 26, 22, 23, 24, 110, 25])
        .Group(6) // The irises.
        .Pair("iris_center", 473, 468)
        .Pair("iris_inner", 476, 469)
        .Pair("iris_top", 475, 470)
        .Pair("iris_outer", 474, 471)
        .Pair("iris_bottom", 477, 472)
        .Group(7) // The sockets: a ring around the lids.
        .Pair("socket_inner_corner", 464, 244)
        .Pair("socket_outer_corner", 446, 226)
        .Row("socket_upper", [413, 441, 442, 443, 444, 445, 342], [189, 221, 222, 223, 224, 225, 113])
        .Row("socket_lower", [453, 452, 451, 450, 449, 448, 261], [233, 232, 231, 230, 229, 228, 31])
        .Group(8) // The outer contour of the lips.
        .Middle("outer_lip_top", 0)
        .Middle("outer_lip_bottom", 17)
        .Pair("outer_lip_corner", 291, 61)
        .Pair("outer_lip_upper_2", 269, 39)
        .Pair("outer_lip_lower_2", 405, 181)
        .Pair("outer_lip_upper_1", 267, 37)
        .Pair("outer_lip_upper_3", 270, 40)
        .Pair("outer_lip_upper_4", 409, 185)
        .Pair("outer_lip_lower_1", 314, 84)
        .Pair("outer_lip_lower_3", 321, 91)
        .Pair("outer_lip_lower_4", 375, 146)
        .Group(9) // The nose and the sides of the face.
        .Middle("nose_tip", 1)
        .Middle("forehead", 10)
        .Pair("temple", 383, 156)
        .Pair("face_edge", 454, 234)
        .Build();

    /// <summary>Every point, in order of group and index.</summary>
    public static ImmutableArray<FeaturePoint> Points { get; } = [.. Groups.SelectMany(group => group)];

    private static readonly FrozenDictionary<string, FeaturePoint> ByName = Points.ToFrozenDictionary(p => p.Name);

    public static int GroupCount => Groups.Length;

    public static int LastGroup => FirstGroup + GroupCount - 1;

    /// <summary>The number of points in a group; 0 where there is no such group.</summary>
    public static int GroupSize(int group) =>
        group >= FirstGroup && group <= LastGroup ? Groups[group - FirstGroup].Length : 0;

    public static FeaturePoint? Find(int group, int index) =>
        index >= 1 && index <= GroupSize(group) ? Groups[group - FirstGroup][index - 1] : null;

    public static FeaturePoint? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <summary>Numbers the points as they are listed. Of a pair, the right one comes first.</summary>
    private sealed class Builder
    {
        private readonly List<FeaturePoint> points = [];
        private int group;
        private int nextIndex;

        public Builder Group(int number)
        {
            (group, nextIndex) = (number, 1);
            return this;
        }

        public Builder Middle(string name, int landmark) => Add(name, landmark, mirrorIndex: nextIndex);

        public Builder Pair(string name, int right, int left) =>
            Add($"right_{name}", right, mirrorIndex: nextIndex + 1)
                .Add($"left_{name}", left, mirrorIndex: nextIndex - 1);

        public Builder Row(string name, ReadOnlySpan<int> right, ReadOnlySpan<int> left)
        {
            for (var i = 0; i < right.Length; i++)
                Pair($"{name}_{i + 1}", right[i], left[i]);
            return this;
        }

        public ImmutableArray<ImmutableArray<FeaturePoint>> Build() =>
            [.. points.GroupBy(point => point.Group, (_, members) => members.ToImmutableArray())];

        private Builder Add(string name, int landmark, int mirrorIndex)
        {
            points.Add(new FeaturePoint(points.Count, group, nextIndex++, name, mirrorIndex, landmark));
            return this;
        }
    }
}
