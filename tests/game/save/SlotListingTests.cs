/*
 * Creates one of three slots, opens its second level and saves, then expects the bench's listing
 * as tab-separated text, with the unused slots marked empty.
 */
using Zelvor.Playtest;

namespace Zelvor.Tests;

public sealed class SlotListingTests : Sandbox
{
    [Fact]
    public void The_bench_lists_each_slot_as_the_game_reads_it()
    {
        Open(StartMenu.Definition);
        SystemSaveGame.instance!.Create("Slot02", "Ana <i>");
        SystemFasesSave.instance!.fases[1].liberada = true;
        SystemFasesSave.instance.Save("Slot02");

        Assert.Equal(
            ["slot\tname\tlevel\tcoins\tlevels open", "Slot01\t(empty)", "Slot02\tAna <i>\t0\t0\t1-1 1-2", "Slot03\t(empty)"],
            Slots.Describe(Stage));
    }
}
