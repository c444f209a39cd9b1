namespace Sugarsail.Game;

/// <summary>How praise looks: an arch of iced letters on a splash of cream, and sweets that burst out from behind it.</summary>
public static class PraiseLook
{
    public const string BurstPath = "GameScene/ComboSkeleton";
    public const float BurstSeconds = 1.4f;

    private const string Pictures = "GameScene/Praise/";
    private const float FontSize = 118;
    private const int Sweets = 12;

    private static readonly RigDefinition Burst = new(Pictures + "burst", [.. Praise.All.Select(BurstClip)]);

    public static Node BuildBurst() => new("burst", new Rig(Burst) { InCanvas = true });

    public static Node BuildWords(Praise praise)
    {
        const float Pitch = 116, Arch = 9, Lean = 6;
        var letters = new Node("letters");
        for (int i = 0; i < praise.Words.Length; i++)
        {
            float fromMiddle = i - (praise.Words.Length - 1) / 2f;
            letters.Containing(Letter(praise.Words[i..(i + 1)], praise)
                .At(fromMiddle * Pitch, 20 - Arch * fromMiddle * fromMiddle).Turned(-Lean * fromMiddle));
        }
        return new Node(praise.Name).Containing(
            Theme.Picture(Pictures + "splash").Sized(praise.Words.Length * Pitch + 190, 280),
            letters);
    }

    /// <summary>Sends a wave through the letters of a praise.</summary>
    public static void Ripple(Node words)
    {
        foreach (var (index, letter) in words.Child("letters").Children.Index())
            letter.ScaleTo(1.28f, 0.12f).Delayed(index * 0.07f).Then(letter.ScaleTo(1, 0.25f).Eased(Ease.OutBack));
    }

    /// <summary>A dark rim, a white light on the upper left edges, and the fattened letter over both.</summary>
    private static Node Letter(string letter, Praise praise)
    {
        return new Node("letter").Containing(
            Layer(praise.Outline, 11).At(1, -7),
            Layer(praise.Outline, 11),
            Layer(Color.White, 4).At(-1.5f, 2.5f),
            Layer(praise.Fill, 3.5f).At(0.5f, -1));

        Node Layer(Color color, float growth) =>
            new("layer", new Text(letter, FontSize) { Color = color, OutlineColor = color, OutlineWidth = growth });
    }

    /// <summary>The higher the praise, the more sweets fly and the further. All of them start at the picture's centre.</summary>
    private static Clip BurstClip(Praise praise, int rank)
    {
        int count = Sweets - 2 * (Praise.All.Length - 1 - rank);
        float size = 1 + 0.1f * rank;
        var clip = new Clip(praise.Name, BurstSeconds)
            .Scale("rays", (0, 0.6f), (0.25f, 2 * size), (BurstSeconds, 2.2f * size))
            .Fade("rays", (0, 0), (0.15f, 1), (0.7f, 1), (1.1f, 0))
            .Spin("rays", -50);
        for (int i = 0; i < count; i++)
        {
            string sweet = "sweet" + Invariant.Text(i + 1);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / count);
            var reach = new Vector2(cos * 250, sin * 205) * size * (i % 2 == 0 ? 1 : 1.12f);
            clip.MoveX(sweet, (0, 0), (0.22f, reach.X * 0.85f), (BurstSeconds, reach.X * 1.1f))
                .MoveY(sweet, (0, 0), (0.22f, reach.Y * 0.85f), (0.7f, reach.Y), (BurstSeconds, reach.Y - 50))
                .Scale(sweet, (0, 0.3f), (0.25f, 1.1f), (0.8f, 1), (1.15f, 0))
                .Spin(sweet, i % 2 == 0 ? 120 : -120)
                .Show(sweet);
        }
        return clip;
    }
}
