<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="school" tilewidth="1400" tileheight="816" tilecount="17" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <image width="1400" height="816" source="../../art/school/schoolhouse.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="604" height="400" source="../../art/school/yard.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="408" height="88" source="../../art/school/fence.svg"/>
 </tile>
 <tile id="3">
  <image width="380" height="136" source="../../art/school/hedge.svg"/>
 </tile>
 <tile id="4">
  <image width="380" height="346" source="../../art/school/backstop.svg"/>
 </tile>
 <tile id="5">
  <image width="340" height="326" source="../../art/school/scoreboard.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="180" height="32" source="../../art/school/plate.svg"/>
 </tile>
 <tile id="7">
  <image width="250" height="70" source="../../art/school/mound.svg"/>
 </tile>
 <tile id="8">
  <image width="300" height="196" source="../../art/school/bars.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="bob" type="float" value="2"/>
  </properties>
  <image width="608" height="100" source="../../art/school/bunting.svg"/>
 </tile>
 <tile id="10">
  <image width="380" height="270" source="../../art/school/shed.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="180" height="176" source="../../art/school/cosmos.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="160" height="80" source="../../art/school/time-capsule.svg"/>
 </tile>
 <tile id="13">
  <properties>
   <property name="except" value="spring"/>
  </properties>
  <image width="120" height="410" source="../../art/school/creeper.svg"/>
 </tile>
 <tile id="14">
  <properties>
   <property name="only" value="spring"/>
  </properties>
  <image width="120" height="410" source="../../art/school/creeper-green.svg"/>
 </tile>
 <tile id="15">
  <image width="260" height="130" source="../../art/school/burrow.svg"/>
 </tile>
 <tile id="16">
  <image width="140" height="60" source="../../art/school/fossil.svg"/>
 </tile>
</tileset>
