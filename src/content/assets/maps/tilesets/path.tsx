<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="path" tilewidth="3010" tileheight="2055" tilecount="40" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="3010" height="120" source="../../art/path/islands.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="glow" value="dark"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1110" height="240" source="../../art/path/town-below.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="glow" value="dark"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="630" height="420" source="../../art/path/headland.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="320" height="975" source="../../art/path/sea-stack.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="sway" type="float" value="0.4"/>
  </properties>
  <image width="615" height="540" source="../../art/path/pine.svg"/>
 </tile>
 <tile id="5">
  <image width="180" height="65" source="../../art/path/juniper.svg"/>
 </tile>
 <tile id="6">
  <image width="200" height="175" source="../../art/path/boulder.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="105" height="75" source="../../art/path/asters.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="sway" type="float" value="6"/>
  </properties>
  <image width="105" height="90" source="../../art/path/grass.svg"/>
 </tile>
 <tile id="9">
  <image width="155" height="90" source="../../art/path/cairns.svg"/>
 </tile>
 <tile id="10">
  <image width="320" height="100" source="../../art/path/rail.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="sway" type="float" value="7"/>
  </properties>
  <image width="235" height="70" source="../../art/path/carp-red.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="sway" type="float" value="9"/>
  </properties>
  <image width="205" height="65" source="../../art/path/carp-blue.svg"/>
 </tile>
 <tile id="13">
  <image width="60" height="465" source="../../art/path/mast.svg"/>
 </tile>
 <tile id="14">
  <image width="520" height="120" source="../../art/path/pennants.svg"/>
 </tile>
 <tile id="15">
  <image width="860" height="230" source="../../art/path/rope-bridge.svg"/>
 </tile>
 <tile id="16">
  <properties>
   <property name="glow" value="dark"/>
  </properties>
  <image width="320" height="195" source="../../art/path/gallery.svg"/>
 </tile>
 <tile id="17">
  <properties>
   <property name="glow" value="dark"/>
  </properties>
  <image width="425" height="375" source="../../art/path/lookout.svg"/>
 </tile>
 <tile id="18">
  <properties>
   <property name="spin" type="float" value="220"/>
  </properties>
  <image width="70" height="70" source="../../art/path/pinwheel.svg"/>
 </tile>
 <tile id="19">
  <properties>
   <property name="glow" value="always"/>
  </properties>
  <image width="310" height="305" source="../../art/path/whirl-stone.svg"/>
 </tile>
 <tile id="20">
  <properties>
   <property name="rise" type="float" value="380"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="95" height="220" source="../../art/path/updraught.svg"/>
 </tile>
 <tile id="21">
  <properties>
   <property name="drift" type="float" value="120"/>
   <property name="range" type="float" value="900"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="310" height="80" source="../../art/path/wind.svg"/>
 </tile>
 <tile id="23">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="490" height="170" source="../../art/path/scrub-dark.svg"/>
 </tile>
 <tile id="24">
  <image width="475" height="320" source="../../art/path/rest-house.svg"/>
 </tile>
 <tile id="25">
  <properties>
   <property name="glow" value="dark"/>
   <property name="sway" type="float" value="5"/>
  </properties>
  <image width="230" height="225" source="../../art/path/hanging-lantern.svg"/>
 </tile>
 <tile id="26">
  <image width="2950" height="945" source="../../art/path/ground/trailhead.svg"/>
 </tile>
 <tile id="27">
  <image width="1260" height="950" source="../../art/path/ground/bridge-end.svg"/>
 </tile>
 <tile id="28">
  <image width="1245" height="1100" source="../../art/path/ground/first-cliff.svg"/>
 </tile>
 <tile id="29">
  <image width="450" height="995" source="../../art/path/ground/buttress.svg"/>
 </tile>
 <tile id="30">
  <image width="950" height="940" source="../../art/path/ground/second-foot.svg"/>
 </tile>
 <tile id="31">
  <image width="1240" height="1325" source="../../art/path/ground/second-cliff.svg"/>
 </tile>
 <tile id="32">
  <image width="2395" height="1055" source="../../art/path/ground/ridge.svg"/>
 </tile>
 <tile id="33">
  <image width="535" height="855" source="../../art/path/ground/sea-stack.svg"/>
 </tile>
 <tile id="34">
  <image width="1350" height="2055" source="../../art/path/ground/cliff-face.svg"/>
 </tile>
 <tile id="35">
  <image width="1395" height="2045" source="../../art/path/ground/cliff-face-east.svg"/>
 </tile>
 <tile id="36">
  <image width="500" height="455" source="../../art/path/ground/pine-crag.svg"/>
 </tile>
 <tile id="37">
  <properties>
   <property name="glow" value="dark"/>
  </properties>
  <image width="250" height="250" source="../../art/path/niche.svg"/>
 </tile>
 <tile id="38">
  <properties>
   <property name="glow" value="dark"/>
  </properties>
  <image width="530" height="505" source="../../art/path/cliff-temple.svg"/>
 </tile>
 <tile id="39">
  <properties>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="125" height="270" source="../../art/path/ivy.svg"/>
 </tile>
 <tile id="40">
  <properties>
   <property name="glow" value="always"/>
  </properties>
  <image width="380" height="500" source="../../art/path/carp-carving.svg"/>
 </tile>
</tileset>
