namespace ProjectSaltmarrow.Services;

public interface IAddressOpener
{
    /// <summary>Opens a web or store address outside the game. Any other text is refused and logged.</summary>
    void Open(string address);
}
