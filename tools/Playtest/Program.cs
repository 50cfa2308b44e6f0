/*
 * Picks one tool by the shape of the command line and turns its outcome into an exit code. Each
 * pattern fixes the number of arguments, except where a trailing list takes the rest. Anything
 * unmatched prints the usage and gives 2, and a LaunchException from any tool prints its message
 * and gives 1.
 */
using ProjectSaltmarrow.Playtest;

try
{
    switch (args)
    {
        case ["tour", var folder, .. var chapters]:
            return Tour.Run(folder, chapters);
        case ["bench"]:
            Bench.Run();
            return 0;
        // Started by ProcessorLoad in a second copy of this tool, and left out of the usage text.
        case [ProcessorLoad.BareCommand, var width, var height]:
            BareFrame.Show(int.Parse(width), int.Parse(height));
            return 0;
        case ["balance"]:
            return BalanceRun.Run(seed: 1);
        // A seed that isn't an integer fails this guard and ends at the usage text.
        case ["balance", "--seed", var number] when int.TryParse(number, out var seed):
            return BalanceRun.Run(seed);
        case ["sheet", var file, var size, .. var folders]:
            ContactSheet.OfPictures(file, int.Parse(size), folders);
            return 0;
        case ["strip", var file, var span, .. var rows]:
            ContactSheet.OfAnimations(file, int.Parse(span), rows);
            return 0;
        case ["sound", var folder]:
            return SoundExport.Run(folder);
        default:
            Console.Error.WriteLine("""
                tour DIR [CHAPTER...]          play through every screen in the real window, and write a picture of each
                balance [--seed N]             let a simulated player play the shipped tables
                bench                          measure speed and memory
                sheet FILE PIXELS PREFIX...    a contact sheet of pictures
                strip FILE SPAN SKELETON...    frames of animations
                sound DIR                      every tune and effect as a WAV file
                """);
            return 2;
    }
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
