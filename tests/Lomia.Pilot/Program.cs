using Lomia.Pilot;

return args switch
{
    ["sheets", var folder, .. var names] => SheetsCommand.Run(folder, names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: pilot.sh sheets DIR [NAME...]");
    return 2;
}
