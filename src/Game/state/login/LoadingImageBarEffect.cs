namespace ProjectSaltmarrow.State;

public sealed class LoadingImageBarEffect : Component
{
    public bool MaintenanceCheck;
    public bool AppVersionCheck;
    public bool ClientDataCheck;
    public bool LoginCheck;
    public bool GameConnectCheck;
    public float LoadingTime;
    public float LoadingMaxTime;
}
