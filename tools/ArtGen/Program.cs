Console.WriteLine("Gorun desktop");
