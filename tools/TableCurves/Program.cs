/*
 * Builds the game's tables by passing one writer through each row class, then saves them.
 */
using ProjectSaltmarrow.TableCurves;

// Only a single argument counts as the content folder; with none or several it is located.
var tables = new TableWriter(Path.Combine(args is [var contentFolder] ? contentFolder : ContentLibrary.Locate(), "tables"));
StageRows.AddTo(tables);
SkillRows.AddTo(tables);
EnchantRows.AddTo(tables);
EquipmentRows.AddTo(tables);
BonusRows.AddTo(tables);
tables.Save();
