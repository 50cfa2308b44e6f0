/*
 * Carries an enchantment's step, cap, price and price growth as one immutable value.
 */
namespace ProjectSaltmarrow.TableCurves;

internal sealed record Enchant(float Step, int Cap, float Price, float PriceGrowth);
