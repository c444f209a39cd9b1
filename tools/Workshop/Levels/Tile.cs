namespace Sugarsail.Workshop;

/// <summary>All that a level file says about one cell, in the keys of the element tables.</summary>
internal sealed record Tile
{
    public const string None = "N";
    public const string AnyCandy = "@";

    public string Floor { get; set; } = "X";

    /// <summary>The next waffle may land here.</summary>
    public bool TakesWaffles { get; set; }

    public string Piece { get; set; } = AnyCandy;

    /// <summary>Which quarter of a cake this is.</summary>
    public string Part { get; set; } = "@";

    /// <summary>1 row, 2 column, 3 bomb, 4 square.</summary>
    public int Special { get; set; }

    public string Cover { get; set; } = None;

    public string Under { get; set; } = None;

    /// <summary>Named only in its top left cell.</summary>
    public string Penguin { get; set; } = None;

    public string Portal { get; set; } = None;

    public bool IsHole => Floor is "W" or "N";

    /// <summary>It starts with a random candy that nothing covers.</summary>
    public bool IsPlain => !IsHole && Piece == AnyCandy && Cover == None;

    /// <summary>It never leaves the board.</summary>
    public bool IsPermanent => Piece is "MB" or "MQ";

    /// <summary>Nothing falls through it at the start.</summary>
    public bool IsFixed => Cover != None || IsPermanent || Piece is "J" or "CM" or ['Z', _] or ['S', 'J', ..];

    public IEnumerable<Element> Elements =>
        new[] { PieceElement, CoverElement, UnderElement, PenguinElement, PortalElement }.OfType<Element>();

    private Element? PieceElement => Piece switch
    {
        ['S', 'J', .. var stage] => int.Parse(stage) <= 5 ? Element.Daisy : Element.Tulip,
        ['S', _] => Element.Bear,
        ['Z', _] => Element.Wafer,
        ['Y', 'U', _] => Element.Fish,
        ['Y', _] => Element.Cookie,
        "MFG1" or "MFG2" => Element.HoneyJar,
        "J" => Element.Cherry,
        "H" => Element.Waffle,
        "CM" => Element.Cake,
        "MB" => Element.Toaster,
        "MQ" => Element.MagicBall,
        _ => null,
    };

    private Element? CoverElement => Cover switch
    {
        ['A', _] => Element.Jelly,
        "B4" or "B5" => Element.IronCrate,
        ['B', _] => Element.Crate,
        "B" => Element.Net,
        _ => null,
    };

    private Element? UnderElement => Under switch { None => null, "D" => Element.Honey, _ => Element.Penguin };

    private Element? PenguinElement => Penguin == "I9" ? Element.GiantPenguin : null;

    private Element? PortalElement => Portal == None ? null : Element.Portal;
}
