/*
 * Carries the name and id that a successful sign-in yields.
 */
namespace ProjectSaltmarrow.Services;

public sealed record SignedInUser(string DisplayName, string UserId);
