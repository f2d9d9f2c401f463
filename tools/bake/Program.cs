/*
 * Runs the bake steps and exits with 0 when done, 1 on a content fault and 2 on wrong arguments.
 */
using FiveBanners.Bake;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: bake REPOSITORY OUTPUT_FOLDER");
    return 2;
}

try
{
    new Baker(repository, output).Bake(Baker.Steps, Console.Out);
    return 0;
}
catch (Exception error) when (error.GetBaseException() is ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
