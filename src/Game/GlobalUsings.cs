// The rules of the game all know each other. ProjectSaltmarrow.Scenes is left out on purpose: no rule knows it.
global using ConvertNumberLogic;
global using ProjectSaltmarrow.Battle;
global using ProjectSaltmarrow.Design.Database;
global using ProjectSaltmarrow.Equipment;
global using ProjectSaltmarrow.Online;
global using ProjectSaltmarrow.Progression;
global using ProjectSaltmarrow.Spr.Manager;
global using ProjectSaltmarrow.State;
