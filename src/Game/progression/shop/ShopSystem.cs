/*
 * Adds nothing to Component; ShopManager looks it up among its children.
 */
namespace ProjectSaltmarrow.Progression;

public sealed class ShopSystem : Component;
