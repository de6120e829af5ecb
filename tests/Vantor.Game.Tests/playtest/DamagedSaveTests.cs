/*
 * Spoils a sound save batch by batch, once for each number of a harm, and hands every result to
 * DamagedSaves.Prove.
 */
namespace Vantor.Tests.Playtest;

public class DamagedSaveTests
{
    /// <summary>Few enough keys are spoilt together that one seldom hides another.</summary>
    private const int Batches = 6;

    [Fact]
    public void A_save_still_fights_whichever_family_of_keys_is_damaged()
    {
        var saves = new DamagedSaves();
        // Keys 0, 6, 12 and so on share batch 0, so neighbours in the list never fall together.
        var batches = saves.OneKeyOfEachFamily.Index().GroupBy(key => key.Index % Batches, key => key.Item);
        var harms = Enumerable.Range(0, saves.Keys.Max(key => saves.HarmsOf(key).Count));

        Assert.All(batches.SelectMany(keys => harms.Select(harm => Spoil(keys, harm))), changes =>
            DamagedSaves.Prove(changes.Aggregate(saves.Sound, (save, change) => save.With(change.Key, change.Value))));

        // A key with fewer harms than the longest list gets null for the surplus numbers.
        Dictionary<string, object?> Spoil(IEnumerable<string> keys, int harm) =>
            keys.ToDictionary(key => key, key => saves.HarmsOf(key).ElementAtOrDefault(harm));
    }
}
