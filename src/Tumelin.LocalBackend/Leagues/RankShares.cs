namespace Tumelin.LocalBackend.Leagues;

internal static class RankShares
{
    private const int RoundedTo = 100;

    /// <summary>Splits money over ranks: one part for the last, two for the one before, and so on up to the first.</summary>
    public static int[] Split(int money, int ranks)
    {
        var parts = ranks * (ranks + 1) / 2;
        var shares = Enumerable.Range(1, ranks).Reverse().Select(weight => money * weight / parts / RoundedTo * RoundedTo).ToArray();

        // What the rounding leaves over goes to the first, so the shares add up.
        shares[0] += money - shares.Sum();
        return shares;
    }
}
