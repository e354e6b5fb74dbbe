/*
 * Collects the Phoenix extensions of several runs into one flat list, in run order; a run from 2
 * to 14 has no free side and adds nothing.
 */
namespace Tovrin.DelvoraCore.PlayTools.Row;

public class MultipleRowPhoenixSideSticker(PhoenixSideSticker phoenixSideSticker)
{
    public MultipleRowPhoenixSideSticker() : this(new PhoenixSideSticker())
    {
    }

    public PhoenixSideSticker PhoenixSideSticker { get; } = phoenixSideSticker;

    public virtual List<List<int>> ApplyValidRowPhoenixSticker(IEnumerable<List<int>> rows) =>
        [.. rows.SelectMany(PhoenixSideSticker.ApplyValidRowPhoenixSticker)];
}
