namespace Sugarsail.Workshop;

/// <summary>Something on a board that a player has to learn.</summary>
internal enum Element
{
    Bear,
    Cherry,
    Jelly,
    Honey,
    Penguin,
    Wafer,
    Waffle,
    Crate,
    Cake,
    Net,
    Toaster,
    Cookie,
    Fish,
    Portal,
    HoneyJar,
    Daisy,
    MagicBall,
    FallingBear,
    IronCrate,
    Tulip,
    FallingCookie,
    GiantPenguin,
}
