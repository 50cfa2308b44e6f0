/*
 * Describes a draw by its inclusive tier range and the falloff that weights each tier.
 */
namespace ProjectSaltmarrow.TableCurves;

internal sealed record Draw(int LowestTier, int HighestTier, double Falloff);
