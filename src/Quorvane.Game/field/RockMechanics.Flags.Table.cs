// Generated: the rock's named kind and gem flags over its per-index arrays.
namespace Quorvane.Game;

public partial class RockMechanics
{
    /// <summary>
    /// The chunk and full properties hold no state of their own: each reads and writes one slot, so
    /// a change by name is seen at once by code that goes by index, such as RockBreakParticle. The
    /// setters leave isChunk and isFull alone, and DropOres goes by those two, so a caller that
    /// sets a flag here must keep them in step.
    /// </summary>
    public bool isGoldChunk { get => chunkFlags[1]; set => chunkFlags[1] = value; }
    public bool isFullGold { get => fullFlags[1]; set => fullFlags[1] = value; }
    /// <summary>
    /// Slots 2 to 16 are the metals that SetRandomRocks tries against their unlocks, from 16 down
    /// to 2; gold in slot 1 comes last and needs no unlock. Renumbering a metal here would pair its
    /// name with another metal's chances and looks.
    /// </summary>
    public bool isSilverChunk { get => chunkFlags[2]; set => chunkFlags[2] = value; }
    public bool isFullSilver { get => fullFlags[2]; set => fullFlags[2] = value; }
    public bool isCopperChunk { get => chunkFlags[3]; set => chunkFlags[3] = value; }
    public bool isFullCopper { get => fullFlags[3]; set => fullFlags[3] = value; }
    public bool isSulfurChunk { get => chunkFlags[4]; set => chunkFlags[4] = value; }
    public bool isFullSulfur { get => fullFlags[4]; set => fullFlags[4] = value; }
    public bool isObsidianChunk { get => chunkFlags[5]; set => chunkFlags[5] = value; }
    public bool isFullObsidian { get => fullFlags[5]; set => fullFlags[5] = value; }
    public bool isTitaniumChunk { get => chunkFlags[6]; set => chunkFlags[6] = value; }
    public bool isFullTitanium { get => fullFlags[6]; set => fullFlags[6] = value; }
    public bool isRealgarChunk { get => chunkFlags[7]; set => chunkFlags[7] = value; }
    public bool isFullRealgar { get => fullFlags[7]; set => fullFlags[7] = value; }
    public bool isRhodoniteChunk { get => chunkFlags[8]; set => chunkFlags[8] = value; }
    public bool isFullRhodonite { get => fullFlags[8]; set => fullFlags[8] = value; }
    public bool isMeteoriteChunk { get => chunkFlags[9]; set => chunkFlags[9] = value; }
    public bool isFullMeteorite { get => fullFlags[9]; set => fullFlags[9] = value; }
    public bool isAmberiteChunk { get => chunkFlags[10]; set => chunkFlags[10] = value; }
    public bool isFullAmberite { get => fullFlags[10]; set => fullFlags[10] = value; }
    public bool isViridiumChunk { get => chunkFlags[11]; set => chunkFlags[11] = value; }
    public bool isFullViridium { get => fullFlags[11]; set => fullFlags[11] = value; }
    public bool isMythrilChunk { get => chunkFlags[12]; set => chunkFlags[12] = value; }
    public bool isFullMythril { get => fullFlags[12]; set => fullFlags[12] = value; }
    public bool isDigititeChunk { get => chunkFlags[13]; set => chunkFlags[13] = value; }
    public bool isFullDigitite { get => fullFlags[13]; set => fullFlags[13] = value; }
    public bool isMagisiteChunk { get => chunkFlags[14]; set => chunkFlags[14] = value; }
    public bool isFullMagisite { get => fullFlags[14]; set => fullFlags[14] = value; }
    public bool isEdeniteChunk { get => chunkFlags[15]; set => chunkFlags[15] = value; }
    public bool isFullEdenite { get => fullFlags[15]; set => fullFlags[15] = value; }
    public bool isPrismiteChunk { get => chunkFlags[16]; set => chunkFlags[16] = value; }
    /// <summary>
    /// 16 is the highest index the loops over metals reach. Slot 0 has no name, because a plain
    /// rock sets no flag in either array.
    /// </summary>
    public bool isFullPrismite { get => fullFlags[16]; set => fullFlags[16] = value; }

    /// <summary>
    /// Gems have their own numbering from 1 to 16, so slot 1 is ruby here but gold among the
    /// metals. Setting one of these does not set didGemSpawn, which BreakRock tests before it drops
    /// gems.
    /// </summary>
    public bool didRubySpawn { get => gemFlags[1]; set => gemFlags[1] = value; }
    public bool didQuartzSpawn { get => gemFlags[2]; set => gemFlags[2] = value; }
    public bool didAmethystSpawn { get => gemFlags[3]; set => gemFlags[3] = value; }
    public bool didPeridotSpawn { get => gemFlags[4]; set => gemFlags[4] = value; }
    public bool didSpheneSpawn { get => gemFlags[5]; set => gemFlags[5] = value; }
    public bool didEmeraldSpawn { get => gemFlags[6]; set => gemFlags[6] = value; }
    public bool didFireOpalSpawn { get => gemFlags[7]; set => gemFlags[7] = value; }
    public bool didDiamondSpawn { get => gemFlags[8]; set => gemFlags[8] = value; }
    public bool didSpinelSpawn { get => gemFlags[9]; set => gemFlags[9] = value; }
    public bool didSlimestoneSpawn { get => gemFlags[10]; set => gemFlags[10] = value; }
    public bool didTanzaniteSpawn { get => gemFlags[11]; set => gemFlags[11] = value; }
    public bool didAmmoliteSpawn { get => gemFlags[12]; set => gemFlags[12] = value; }
    public bool didRedOpalSpawn { get => gemFlags[13]; set => gemFlags[13] = value; }
    public bool didAlexandriteSpawn { get => gemFlags[14]; set => gemFlags[14] = value; }
    public bool didMoonstoneSpawn { get => gemFlags[15]; set => gemFlags[15] = value; }
    /// <summary>
    /// SpawnGem tries solarite first and ruby last, and sets only the first hit, so one call raises
    /// at most one of these flags.
    /// </summary>
    public bool didSolariteSpawn { get => gemFlags[16]; set => gemFlags[16] = value; }

    /// <summary>
    /// These tell whether a metal's looks have been looked up, not whether the player has
    /// discovered it: MakeChunk, MakeFull and ConvertToFullRock call LookUpMetal while the slot is
    /// false, then read looks. They are read-only because setting one by hand would skip that
    /// lookup.
    /// </summary>
    public bool foundGold => found[1];
    public bool foundSilver => found[2];
    public bool foundCopper => found[3];
    public bool foundSulfur => found[4];
    public bool foundObsidian => found[5];
    public bool foundTitanium => found[6];
    public bool foundRealgar => found[7];
    public bool foundRhodonite => found[8];
    public bool foundMeteorite => found[9];
    public bool foundAmberite => found[10];
    public bool foundViridium => found[11];
    public bool foundMythril => found[12];
    public bool foundDigitite => found[13];
    public bool foundMagisite => found[14];
    public bool foundEdenite => found[15];
    public bool foundPrismite => found[16];
}
