#!/usr/bin/env python3
"""
Reads the result files (.trx) that `dotnet test --logger trx` writes under a folder: the one place that counts what
passed, failed and was skipped, so that no change in the wording of the runner's console can miscount it.

    test-results.py report FOLDER NAME SECONDS   each failure with its message, each skip with its reason, and NAME's
                                                 totals; fails when a test did
    test-results.py total FOLDER                 the totals of every file under FOLDER
"""
import sys
import xml.etree.ElementTree as ElementTree
from pathlib import Path

NAMESPACE = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}


def results(folder):
    for trx in sorted(Path(folder).rglob("*.trx")):
        yield from ElementTree.parse(trx).getroot().iterfind("t:Results/t:UnitTestResult", NAMESPACE)


def text(result, path):
    return (result.findtext(path, default="", namespaces=NAMESPACE) or "").strip()


def indented(block):
    return "".join(f"  {line}\n" for line in block.splitlines())


def totals(folder, shown=False):
    passed = failed = skipped = 0
    for result in results(folder):
        name, outcome = result.get("testName"), result.get("outcome")
        if outcome == "Passed":
            passed += 1
        elif outcome == "NotExecuted":
            skipped += 1
            if shown:
                print(f"Skipped {name}: {text(result, 't:Output/t:ErrorInfo/t:Message') or 'no reason given'}")
        else:
            # Failed, and also a test that timed out or whose run was aborted.
            failed += 1
            if shown:
                print(f"Failed {name}")
                for part in ("t:Output/t:ErrorInfo/t:Message", "t:Output/t:ErrorInfo/t:StackTrace", "t:Output/t:StdOut"):
                    if block := text(result, part):
                        print(indented(block))
    return passed, failed, skipped


def said(passed, failed, skipped):
    return f"{passed} passed, {failed} failed, {skipped} skipped"


def main(command, folder, *rest):
    if command == "report":
        name, seconds = rest
        counts = totals(folder, shown=True)
        if sum(counts):
            print(f"{name}: {said(*counts)}, in {seconds} s")
        sys.exit(1 if counts[1] else 0)
    elif command == "total":
        print(said(*totals(folder)))
    else:
        sys.exit(f"Unknown command: {command}")


if __name__ == "__main__":
    main(*sys.argv[1:])
