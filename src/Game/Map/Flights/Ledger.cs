namespace Sugarsail.Game;

/// <summary>Rewards that the player has earned but not been credited yet. Each is credited once at most.</summary>
public sealed class Ledger
{
    private readonly List<Entry> open = [];

    public Entry Enter(Action credit)
    {
        open.Add(new Entry(this, credit));
        return open[^1];
    }

    public void PayAll()
    {
        while (open.Count > 0)
            open[0].Pay();
    }

    public sealed class Entry(Ledger ledger, Action credit)
    {
        public void Pay()
        {
            if (StrikeOut())
                credit();
        }

        /// <summary>Leaves the crediting to the caller. False if the entry was settled before.</summary>
        public bool StrikeOut() => ledger.open.Remove(this);
    }
}
