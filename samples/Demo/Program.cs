Console.WriteLine("Skinvane demo: the themed screen arrives with the demo application.");
