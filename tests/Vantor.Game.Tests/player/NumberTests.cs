/*
 * Checks how amounts are shortened for display, and how currencies round, saturate and load. Texts
 * come straight from AcNumMgr, while balances go through a running game and its save.
 */
namespace Vantor.Tests.Players;

public class NumberTests
{
    [Fact]
    public void Amounts_are_shortened_up_to_the_largest_double()
    {
        using var game = TestGame.Start();
        (double Amount, string Text)[] cases =
        [
            (0, "0"), (-0.4, "0"), (999.4, "999"), (999.5, "1000"), (1000, "1K"), (1050, "1.1K"), (999_950, "1000K"),
            (1_234_567, "1.2M"), (-5e6, "-5000000"), (double.MaxValue, "179.8dt"), (double.PositiveInfinity, "179.8dt"),
            (double.NaN, "0"),
        ];

        // The unit is picked before rounding, so 999,950 reads 1000K rather than 1M.
        Assert.Equal(cases.Select(it => it.Text), cases.Select(it => AcNumMgr.ACNum(it.Amount)));
        Assert.Equal("2K", AcNumMgr.ACNumToRound(1500));
        Assert.Equal(("", "K"), (AcNumMgr.GetNumToUnit(1000), AcNumMgr.GetNumToUnit(1001)));
    }

    [Fact]
    public void A_currency_rounds_half_to_even_has_no_floor_and_survives_a_restart()
    {
        using var game = TestGame.Start(Saves.Unguided);
        double Add(double amount)
        {
            CurrencyMgr.Instance.AddCurrency(CurrencyType.TraitCoin, amount);
            return Held(CurrencyType.TraitCoin);
        }

        // Halves go to the even neighbour: 10.5 gives 10, 20.5 gives 20 and 21.5 gives 22.
        Assert.Equal([10, 20, 22, -78], [Add(10.5), Add(10.5), Add(1.5), Add(-100)]);
        Add(double.MaxValue);
        // This sum would overflow to infinity, which a saved amount reads back as 0, so it must
        // stop at the largest double.
        Add(double.MaxValue);
        game.Restart();
        Assert.Equal(double.MaxValue, Add(0));
    }

    [Theory]
    [InlineData("1.5E+20", 1.5e20)]
    [InlineData("Infinity", 0)]
    [InlineData("1E+999", 0)]
    [InlineData("NaN", 0)]
    public void A_saved_amount_that_is_not_finite_reads_as_nothing(string saved, double amount)
    {
        using var game = TestGame.Start(Saves.Unguided.With("Diamond", saved));
        Assert.Equal(amount, Held(CurrencyType.Diamond));
    }
}
