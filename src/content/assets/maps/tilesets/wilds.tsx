<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="wilds" tilewidth="120" tileheight="145" tilecount="1" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <image width="120" height="145" source="../../art/wilds/signpost.svg"/>
 </tile>
</tileset>
