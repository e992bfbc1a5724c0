#!/bin/sh
# Renders the menus' pictures from the maps themselves: each map is photographed from its lookouts by the gallery,
# and the best view of each becomes its card; the town's square is the title's backdrop. Needs ImageMagick.
# Run from anywhere; it rewrites the pictures beside this script.
set -e
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../../../.." && pwd)
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT
for views in TownViews PortViews ForestViews SteelworksViews; do
    "$root/playtest" gallery "$shots" --only "$views"
done
card() { convert "$shots/$2.png" -resize 640x360 -quality 84 "$here/$1.jpg"; }
card map1 map1-market
card map2 map2-stacks
card map3 map3-tower-stair
card map4 map4-gate
convert "$shots/map1-square.png" -resize 1280x720 -quality 82 "$here/backdrop.jpg"
