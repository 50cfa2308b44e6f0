/*
 * Finds the scene's wizard, publishes it as WizardEnt and has it set up.
 */
namespace ProjectSaltmarrow.Battle;

public sealed class WizardSystem : Component
{
    public static WizardEntity WizardEnt { get; private set; } = null!;

    public void SetWizardConfig()
    {
        WizardEnt = Runtime.Current.Find<WizardEntity>();
        WizardEnt.SetComponents();
    }
}
