using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Driver;

/// <summary>Notes the addresses that the game would open, so that no simulated tap starts a browser.</summary>
public sealed class RecordedOpener : IAddressOpener
{
    public List<string> Addresses { get; } = [];

    public void Open(string address) => Addresses.Add(address);
}
