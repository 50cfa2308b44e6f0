namespace ProjectSaltmarrow.Online;

// Declared ahead of the postbox and the grant service, which their answers need.
public sealed partial class BackendManager
{
    public void PostBoxItemInit() => Log.Info("The postbox is not connected yet.");

    public void PostBoxItemUseButton(string itemCode, bool itemGetCheck) => Log.Info("The postbox is not connected yet.");
}
