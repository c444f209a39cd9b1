namespace Sugarsail.Game;

/// <summary>
/// The rewards that this map is flying to their counters. What they carry is owed in the records from the moment they set
/// off, so an entry only says which part of a debt its flight pays as it lands. Each is paid once at most.
/// </summary>
public sealed class Ledger
{
    private readonly List<Entry> open = [];

    /// <summary>Owes <paramref name="amount"/> now, for the entry to pay.</summary>
    internal Entry Enter(Debt debt, int amount)
    {
        debt.Owe(amount);
        return Take(debt, amount);
    }

    /// <summary>An entry for part of what is owed already.</summary>
    internal Entry Take(Debt debt, int amount)
    {
        open.Add(new Entry(this, debt, amount));
        return open[^1];
    }

    /// <summary>Credits all that is owed: what is in the air, and anything that an earlier game left unpaid.</summary>
    public void PayAll()
    {
        open.Clear();
        UserData.Instance.PayOwed();
    }

    public sealed class Entry
    {
        private readonly Ledger ledger;
        private readonly Debt debt;
        private readonly int amount;

        internal Entry(Ledger ledger, Debt debt, int amount) => (this.ledger, this.debt, this.amount) = (ledger, debt, amount);

        public void Pay()
        {
            if (!ledger.open.Remove(this))
                return;

            // A coin can be worth nothing, and still tells the counter that it landed.
            if (amount == 0)
                debt.Credit(0);
            else
                debt.Pay(amount);
        }
    }
}
