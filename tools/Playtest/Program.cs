using ProjectSaltmarrow.Playtest;

switch (args)
{
    case ["sheet", var file, var size, .. var folders]:
        ContactSheet.OfPictures(file, int.Parse(size), folders);
        return 0;
    case ["strip", var file, var span, .. var rows]:
        ContactSheet.OfAnimations(file, int.Parse(span), rows);
        return 0;
    case ["sound", var folder]:
        return SoundExport.Run(folder);
    default:
        return 2;
}
