using LanternLane.Content;

// The build's entry to the compiler. It stops only for what cannot be compiled; `./dev content` runs the checks as well.
if (args is not [var source, var output])
{
    Console.Error.WriteLine("usage: LanternLane.Content SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var content = ContentSource.Read(source);
foreach (var error in content.Errors) Console.Error.WriteLine(error);
if (content.Errors.Count > 0) return 1;
ContentCompiler.Compile(content, output);
return 0;
