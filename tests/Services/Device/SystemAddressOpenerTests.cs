/*
 * Checks which addresses are handed to the system and in what form. A function given to the opener
 * records the start command instead of running it, so no program starts.
 */
using System.Diagnostics;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

public sealed class SystemAddressOpenerTests
{
    [Theory]
    [InlineData("https://example.org/a;rm -rf", "https://example.org/a;rm%20-rf")]
    [InlineData("market://details?id=com.example", "market://details?id=com.example")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndStoreAddressesOpenAndNeverThroughAShell(string address, string? argument)
    {
        ProcessStartInfo? launched = null;
        new SystemAddressOpener(command =>
        {
            launched = command;
            return null;
        }).Open(address);
        // A null argument means that nothing may be launched. Otherwise the address must be the
        // single argument, with its space escaped as %20.
        Assert.Equal(argument, launched?.ArgumentList.Single());
        Assert.False(launched is { UseShellExecute: true });
    }
}
