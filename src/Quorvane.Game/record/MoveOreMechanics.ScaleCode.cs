namespace Quorvane.Game;

public partial class MoveOreMechanics
{
    // The scale each metal or gem index 1..16 travels in.
    static readonly float[] Codes =
    {
        0.25f, 0.35f, 0.45f, 0.55f, 0.65f, 0.75f, 0.85f, 0.95f,
        1.05f, 1.15f, 1.25f, 1.35f, 1.45f, 1.55f, 1.65f, 1.75f,
    };

    // Lower edge of each index's code; an x above edge i (and no higher edge) is index i.
    static readonly float[] Edges =
    {
        0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f,
        1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f,
    };

    /// <summary>The uniform scale code c of metal or gem index 1..16; 0 for any other index.</summary>
    public static float ScaleCodeOf(int index) => index >= 1 && index <= 16 ? Codes[index - 1] : 0f;

    /// <summary>The local scale a writer gives a pop-up for index 1..16: (c, c, 0).</summary>
    public static Vector3 ScaleFor(int index)
    {
        float c = ScaleCodeOf(index);
        return new Vector3(c, c, 0f);
    }

    /// <summary>Index 16..1 of the highest edge that x strictly exceeds; 0 when x is 0.2 or less.</summary>
    public static int DecodeScale(float x)
    {
        for (int i = Edges.Length - 1; i >= 0; i--)
            if (x > Edges[i]) return i + 1;
        return 0;
    }
}
